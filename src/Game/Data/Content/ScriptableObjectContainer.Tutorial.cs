/*
 * Adds the tutorial's record to the container, never null at construction.
 */
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Data.Content;

/// <summary>The tutorial content record.</summary>
public partial class ScriptableObjectContainer
{
    public TutorialDataScriptableObject TutorialBaseScriptableObject = new();
}
