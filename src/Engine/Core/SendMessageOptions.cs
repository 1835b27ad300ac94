/*
 * Says whether a message needs a receiver; the default value is RequireReceiver.
 */
namespace Revoduvev.Engine.Core;

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
