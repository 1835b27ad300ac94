/*
 * Adds the guide's record to the container, starting from a default instance.
 */
using Revoduvev.Game.Tutorial.Guide;

namespace Revoduvev.Game.Data.Content;

/// <summary>The guide content record.</summary>
public partial class ScriptableObjectContainer
{
    public GuideTextScriptableObject GuideScriptableObject = new();
}
