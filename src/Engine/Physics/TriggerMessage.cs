namespace Revoduvev.Engine.Physics;

/// <summary>The trigger messages, as bit positions in a behaviour type's hook flags.</summary>
internal enum TriggerMessage
{
    Enter = 0,
    Stay = 1,
    Exit = 2,
}
