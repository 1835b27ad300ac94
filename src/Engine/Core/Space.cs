/*
 * Chooses between world and own axes; the default value is World.
 */
namespace Revoduvev.Engine.Core;

public enum Space
{
    World,
    Self,
}
