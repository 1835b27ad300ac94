using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The screen's edges in world units, as the bomber's flight needs them: left, right, top, middle and bottom.</summary>
public readonly record struct BomberScreen(float StartPosX, float EndPosX, float EndPosY, float ScreenCenterY, float BottomY)
{
    public float LeftX => StartPosX;

    /// <summary>The view of an orthographic camera at <paramref name="centre"/> with half-height <paramref name="orthographicSize"/>.</summary>
    public static BomberScreen Of(Vector3 centre, float orthographicSize, float aspect)
    {
        float halfWidth = orthographicSize * aspect;
        return new BomberScreen(centre.x - halfWidth, centre.x + halfWidth, centre.y + orthographicSize, centre.y, centre.y - orthographicSize);
    }

    /// <summary>The main camera's view; a 16:9 view round the origin without one.</summary>
    public static BomberScreen Current()
    {
        Camera? camera = Camera.main;
        return camera != null
            ? Of(camera.transform.position, camera.orthographicSize, camera.aspect)
            : Of(Vector3.zero, Scenes.BattleScene.WideScreenSize, 16f / 9f);
    }
}
