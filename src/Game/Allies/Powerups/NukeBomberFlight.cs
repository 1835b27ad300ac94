using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// Stands in for the bomber's animation: it crosses the view from left to right in game time,
/// calls <see cref="DropNuke.StartBombing"/> over the centre and <see cref="DropNuke.DestroyPlane"/>
/// once it has left the view.
/// </summary>
public class NukeBomberFlight : MonoBehaviour
{
    public float Speed = 7f;
    public float Margin = 2f;
    public DropNuke? drop;

    private float startX;
    private float dropX;
    private float endX;
    private bool bombed;

    public override void Start()
    {
        Camera? cam = Camera.main;
        float halfWidth = cam != null ? cam.orthographicSize * cam.aspect : 8f;
        float cx = cam != null ? cam.transform.position.x : 0f;
        float cy = cam != null ? cam.transform.position.y : 0f;
        float h = cam != null ? cam.orthographicSize : 4.6f;
        startX = cx - halfWidth - Margin;
        dropX = cx;
        endX = cx + halfWidth + Margin;
        transform.position = new Vector3(startX, cy + 0.35f * h, 0f);
    }

    public override void Update()
    {
        Vector3 p = transform.position;
        p.x += Speed * Time.deltaTime;
        transform.position = p;
        if (!bombed && p.x >= dropX)
        {
            bombed = true;
            if (drop != null)
            {
                drop.StartBombing();
            }
        }
        if (p.x >= endX && drop != null)
        {
            drop.DestroyPlane();
            drop = null;
        }
    }
}
