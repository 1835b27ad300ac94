namespace Revoduvev.Engine.UI;

/// <summary>An object whose parent's layout group leaves it where it is.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
