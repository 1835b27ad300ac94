/*
 * Three exclusive choices numbered from 0, so an unset field means Activate.
 */
namespace Revoduvev.Engine.Tweening;

public enum ActiveMode
{
    Activate,
    Deactivate,
    Toggle,
}
