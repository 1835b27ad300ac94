/*
 * Builds the arrow templates in code and wires them into a new PathArrowManager. CreateManager
 * calls Build once for each of the three colours, and Build assembles a root with the trail and
 * the fades and a child with the head picture, then hands these parts to the PathArrow. The
 * manager later copies the templates in Make.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle.PathArrows;

/// <summary>The arrow templates: a head that turns along the path over a fading trail, in the colour of whose path it is.</summary>
public static class PathArrowTemplates
{
    public static readonly Color EnemyColor = new(1f, 0.9f, 0.55f, 0.95f);
    public static readonly Color BlueCampColor = new(0.3f, 0.6f, 0.95f, 0.9f);
    public static readonly Color RedCampColor = new(0.95f, 0.45f, 0.35f, 0.9f);

    /// <summary>Makes the battle's arrow manager with its three templates (kept inactive under it).</summary>
    public static PathArrowManager CreateManager()
    {
        var obj = new GameObject("PathArrowManager");
        PathArrowManager manager = obj.AddComponent<PathArrowManager>();
        // Setting the templates after AddComponent is in time, since the manager's Awake only
        // registers it and arrows are first made in InitIfNeeded.
        manager.enemyArrowPrefab = Build("EnemyArrow", EnemyColor, obj.transform);
        manager.blueCampArrowPrefab = Build("BlueCampArrow", BlueCampColor, obj.transform);
        manager.redCampArrowPrefab = Build("RedCampArrow", RedCampColor, obj.transform);
        return manager;
    }

    public static GameObject Build(string name, Color color, Transform? parent)
    {
        var root = new GameObject(name);
        // Switched off before any component is added, so the template itself does not show.
        root.SetActive(false);
        if (parent != null)
        {
            root.transform.SetParent(parent, false);
        }
        PathArrow arrow = root.AddComponent<PathArrow>();
        arrow.trailColor = color;
        LineRenderer line = root.AddComponent<LineRenderer>();
        line.startWidth = 0.12f;
        line.endWidth = 0.02f;
        line.startColor = color;
        // Same colour with alpha 0, so the trail fades out as it narrows from 0.12 to 0.02.
        line.endColor = new Color(color.r, color.g, color.b, 0f);
        line.sortingLayerName = GameSortingLayer.AlliesAndEnemies;
        line.sortingOrder = -5;
        arrow.LineRenderer = line;

        var head = new GameObject("Head");
        head.transform.SetParent(root.transform, false);
        var picture = head.AddComponent<SpriteRenderer>();
        picture.sprite = Pictures.GetSprite("Effects/path_arrow", 64f / 0.35f);
        picture.color = color;
        picture.sortingLayerName = GameSortingLayer.AlliesAndEnemies;
        // One above the trail's -5 in the same layer, so the head is drawn over it.
        picture.sortingOrder = -4;
        arrow.rotatingPart = head.transform;

        FeedbackPlayer appear = root.AddComponent<FeedbackPlayer>();
        // Keeps the fade running while the game is paused, in step with the manager's real-time
        // waits.
        appear.IgnoreTimeScale = true;
        // Ends at the colour's own alpha, not 1: the enemy head rises from 0 to 0.95.
        appear.AddFeedback(new FadeFeedback { Target = picture, UseFrom = true, From = 0f, To = color.a, FadeDuration = 0.2f });
        arrow.animationAppear = appear;
        FeedbackPlayer disappear = root.AddComponent<FeedbackPlayer>();
        disappear.IgnoreTimeScale = true;
        disappear.AddFeedback(new FadeFeedback { Target = picture, To = 0f, FadeDuration = 0.3f });
        arrow.animationDisappear = disappear;
        return root;
    }
}
