/*
 * Holds the emitter's live particles and playback state, and steps, emits, measures and draws
 * them. Step first ages and moves existing particles, then Advance moves the cycle clock and emits
 * through EmitBetween and EmitOne. Live particles fill the first count slots of the array, in no
 * lasting order. Emitting implies playing, but playing outlasts emission until the last particle
 * is gone.
 */
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private Particle[] particles = new Particle[16];
    private int count;
    private bool playing;
    private bool emitting;
    private bool autoPlayPending;
    private float playTime;
    /// <summary>
    /// The fraction of a particle still owed by the rate, carried from step to step.
    /// </summary>
    private float emitCarry;
    private System.Random? random;

    private System.Random Rng => random ??= new System.Random(GetInstanceID());

    private void PlaySelf()
    {
        autoPlayPending = false;
        if (!playing || !emitting)
        {
            // Play after a stop continues the cycle if particles were still alive: stopped at 2 of
            // 5 seconds, it resumes at 2. The clock restarts only when playback had ended or the
            // cycle had run out.
            if (!playing || playTime >= durationValue)
            {
                playTime = 0f;
                emitCarry = 0f;
            }
            playing = true;
            emitting = true;
        }
    }

    private void StopSelf(bool clear)
    {
        autoPlayPending = false;
        emitting = false;
        if (clear)
        {
            count = 0;
        }
        if (count == 0)
        {
            playing = false;
        }
    }

    private void ClearSelf()
    {
        count = 0;
        if (!emitting)
        {
            playing = false;
        }
    }

    /// <summary>One simulation step of <paramref name="dt"/> seconds.</summary>
    internal void Step(float dt)
    {
        // Handled before the dt check, so auto-play still starts on a step where no time passes.
        if (autoPlayPending)
        {
            autoPlayPending = false;
            if (playOnAwake)
            {
                PlaySelf();
            }
        }
        if (dt <= 0f)
        {
            return;
        }
        int i = 0;
        while (i < count)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle fills the gap, and i stays put because that particle has not
                // been stepped yet.
                particles[i] = particles[--count];
                continue;
            }
            p.X += p.VelocityX * dt;
            p.Y += p.VelocityY * dt;
            i++;
        }
        // Emission follows the movement loop, so new particles keep age 0 and their start position
        // until the next step.
        if (playing && emitting)
        {
            Advance(dt);
        }
        if (playing && !emitting && count == 0)
        {
            playing = false;
        }
    }

    private void Advance(float dt)
    {
        float start = playTime;
        float end = start + dt;
        // A step may cross one or more cycle ends. With a duration of 5, start 4.5 and dt 1, it
        // emits for 4.5 to 5, then for 0 to 0.5, and leaves playTime at 0.5. The setter's minimum
        // duration guarantees that the loop ends.
        while (end >= durationValue)
        {
            EmitBetween(start, durationValue);
            if (!loop)
            {
                // Leaving the clock at the full duration makes the next PlaySelf start a new
                // cycle.
                playTime = durationValue;
                emitting = false;
                return;
            }
            start = 0f;
            end -= durationValue;
        }
        EmitBetween(start, end);
        playTime = end;
    }

    private void EmitBetween(float from, float to)
    {
        emitCarry += MathF.Max(0f, rateOverTime) * (to - from);
        // A hair of slack so a rate that adds up to a whole number over the cycle is not cut short by rounding.
        int n = (int)(emitCarry + 1e-4f);
        // At 10 a second and steps of 0.016 s, each step adds 0.16; the seventh reaches 1.12,
        // emits one and carries 0.12.
        emitCarry -= n;
        Emit(n);
        List<ParticleBurst> list = bursts;
        for (int b = 0; b < list.Count; b++)
        {
            // The range includes its start but not its end, so a burst on the border between two
            // steps fires once. A burst at time 0 fires in each cycle, and one at or beyond the
            // duration does not fire.
            if (list[b].time >= from && list[b].time < to)
            {
                Emit(list[b].count);
            }
        }
    }

    private void EmitOne()
    {
        // At the cap the particle is dropped, not postponed.
        if (count >= maxParticlesValue)
        {
            return;
        }
        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Min(particles.Length * 2, Math.Max(maxParticlesValue, 16)));
        }
        System.Random rng = Rng;
        float angle = (float)rng.NextDouble() * MathF.Tau;
        float dirX = MathF.Cos(angle);
        float dirY = MathF.Sin(angle);
        // The square root spreads particles evenly over the circle's area: a random value of 0.25
        // gives half the radius, which encloses a quarter of the area.
        float radius = shapeRadius > 0f ? shapeRadius * MathF.Sqrt((float)rng.NextDouble()) : 0f;
        float speed = startSpeed.Evaluate((float)rng.NextDouble());
        float originX = 0f;
        float originY = 0f;
        // World particles store the emitter's position now; local ones store only an offset, to
        // which TryGetBounds and Draw add the current position.
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            Vector3 p = transform.position;
            originX = p.x;
            originY = p.y;
        }
        // Position and velocity share one direction, so particles fly straight outwards. The floor
        // on lifetime keeps Draw's age ratio from dividing by zero.
        particles[count++] = new Particle
        {
            X = originX + dirX * radius,
            Y = originY + dirY * radius,
            VelocityX = dirX * speed,
            VelocityY = dirY * speed,
            Age = 0f,
            Lifetime = MathF.Max(1e-4f, startLifetime.Evaluate((float)rng.NextDouble())),
            Size = MathF.Max(0f, startSize.Evaluate((float)rng.NextDouble())),
            Color = startColor,
        };
    }

    internal override bool TryGetBounds(out Bounds result)
    {
        if (count == 0)
        {
            result = default;
            return false;
        }
        Vector3 origin = simulationSpace == ParticleSystemSimulationSpace.Local ? transform.position : new Vector3(0f, 0f, transform.position.z);
        float minX = float.MaxValue;
        float minY = float.MaxValue;
        float maxX = float.MinValue;
        float maxY = float.MinValue;
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            float r = p.Size * 0.5f;
            minX = MathF.Min(minX, p.X - r);
            minY = MathF.Min(minY, p.Y - r);
            maxX = MathF.Max(maxX, p.X + r);
            maxY = MathF.Max(maxY, p.Y + r);
        }
        result = new Bounds();
        result.SetMinMax(new Vector3(origin.x + minX, origin.y + minY, origin.z), new Vector3(origin.x + maxX, origin.y + maxY, origin.z));
        return true;
    }

    internal override void Draw(DrawList list, in RenderView view, long sortKey)
    {
        float ox = 0f;
        float oy = 0f;
        if (simulationSpace == ParticleSystemSimulationSpace.Local)
        {
            Vector3 p = transform.position;
            ox = p.x;
            oy = p.y;
        }
        Sprite? s = sprite;
        bool useSprite = s != null && s.texture != null;
        Gradient? overLife = colorOverLifetime;
        float k = view.Scale;
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            Color c = overLife == null ? p.Color : p.Color * overLife.Evaluate(p.Age / p.Lifetime);
            if (c.a <= 0f || p.Size <= 0f)
            {
                continue;
            }
            Vector2 at = view.ToScreen(ox + p.X, oy + p.Y);
            float sizePx = p.Size * k;
            if (useSprite)
            {
                Rect r = s!.rect;
                // Size sets the sprite's width and the height follows its proportions: a 64 x 32
                // source at 20 pixels wide is 10 high.
                float h = r.width > 0f ? sizePx * r.height / r.width : sizePx;
                list.Add(new DrawCommand
                {
                    Shape = DrawShape.Texture,
                    Texture = s.texture,
                    Source = r,
                    X = at.x - sizePx * 0.5f,
                    Y = at.y - h * 0.5f,
                    Width = sizePx,
                    Height = h,
                    OriginX = sizePx * 0.5f,
                    OriginY = h * 0.5f,
                    Color = c,
                    SortKey = sortKey,
                });
            }
            else
            {
                // For a circle, Width carries the radius, hence half the diameter.
                list.Add(new DrawCommand { Shape = DrawShape.Circle, X = at.x, Y = at.y, Width = sizePx * 0.5f, Color = c, SortKey = sortKey });
            }
        }
    }

    /// <summary>
    /// The clone starts stopped and empty with its own particle array; clearing the generator lets
    /// it be seeded from the clone's own instance ID.
    /// </summary>
    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        particles = new Particle[16];
        count = 0;
        playing = false;
        emitting = false;
        autoPlayPending = false;
        playTime = 0f;
        emitCarry = 0f;
        random = null;
    }
}
