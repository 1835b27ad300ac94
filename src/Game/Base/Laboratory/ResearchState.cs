/*
 * Gives a research one of three states with fixed numbers.
 */
namespace Revoduvev.Game.Base.Laboratory;

public enum ResearchState
{
    Available = 0,
    Completed = 1,
    Locked = 2,
}
