using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.UI;

/// <summary>Base of the interface components: an ordinary behaviour laid out by a <see cref="RectTransform"/>.</summary>
public abstract class UIBehaviour : MonoBehaviour
{
    /// <summary>The object's rect transform (a plain transform is replaced on first use).</summary>
    public RectTransform rectTransform => RectTransformOf(gameObject);

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>Gives the object its rect transform before anything lays it out or draws it; overrides call the base.</summary>
    public override void Awake() => _ = rectTransform;

    internal static RectTransform RectTransformOf(GameObject go) =>
        go.transform is RectTransform rt ? rt : go.AddComponent<RectTransform>();
}
