/*
 * Adds the research tree to the container, usable with defaults before loading.
 */
using Revoduvev.Game.Base.Laboratory;

namespace Revoduvev.Game.Data.Content;

/// <summary>The laboratory's research tree.</summary>
public partial class ScriptableObjectContainer
{
    public LabResearchTree LabResearchTree = new();
}
