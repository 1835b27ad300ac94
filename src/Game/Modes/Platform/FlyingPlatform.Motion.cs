/*
 * Flies the platform and makes its flames, target line and sounds follow the flight. Each frame
 * Move steers the velocity towards the target, shifts the transform and then calls UpdateEngines,
 * UpdateTargetLine and UpdateSound, which read the vectors it has just stored. Flames and effort
 * sound both come from the gap between wanted and actual velocity, so they fade as the two agree.
 * The click marker is separate: it is shown and hidden by calls from outside the frame loop.
 */
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>Every frame: the flight towards the target, the engine flames, the target line and the engine sounds.</summary>
public partial class FlyingPlatform
{
    public override void Update()
    {
        Move(Time.deltaTime);
    }

    /// <summary>One frame of flight; allocates nothing.</summary>
    public void Move(float deltaTime)
    {
        Vector3 p3 = transform.position;
        var position = new Vector2(p3.x, p3.y);
        float d = Vector2.Distance(position, targetPosition);
        Vector2 desired = currentTargetMovementVector;
        // Rest needs both nearness and slowness. With the default thresholds of 0.01, crossing the
        // target at speed 2 keeps steering, so an overshoot is flown back; at distance 0.005 and
        // speed 0.005 the platform stops.
        if (d > distanceStoppingThreshold || currentMovementVector.magnitude >= movementSpeedStoppingThreshold)
        {
            desired = PlatformMotion.Desired(targetPosition - position, maxSpeed, acceleration);
            currentTargetMovementVector = desired;
            currentMovementVector = PlatformMotion.Steer(currentMovementVector, desired, acceleration, deltaTime);
            currentSpeedPreview = currentMovementVector.magnitude;
            Vector2 next = position + currentMovementVector * deltaTime;
            transform.position = new Vector3(next.x, next.y, 0f);
            // Adds up the path flown, not the straight distance from the start.
            distanceCounter += Vector2.Distance(position, next);
        }
        else
        {
            // Exactly zero matters: UpdateSound compares with zero to stop the effort clip. The
            // position is not snapped to the target.
            currentMovementVector = Vector2.zero;
        }
        UpdateEngines();
        // This distance was measured before the frame's step.
        UpdateTargetLine(d);
        UpdateSound(desired);
    }

    private void UpdateEngines()
    {
        Vector2 steering = currentTargetMovementVector - currentMovementVector;
        float magnitude = steering.magnitude;
        // Flames are fully opaque once the gap reaches half the acceleration: with acceleration 4,
        // a gap of 1 gives 0.5 and a gap of 2 gives 1. Zero acceleration hides them instead of
        // dividing by zero.
        float alpha = acceleration > 0f ? Math.Clamp(2f * magnitude / acceleration, 0f, 1f) : 0f;
        // Radians to degrees, less 90 because the flame points up at rotation 0: steering to the
        // right (1, 0) gives -90.
        float angle = magnitude > 0f ? MathF.Atan2(steering.y, steering.x) * 57.29578f - 90f : 0f;
        for (int i = 0; i < engineGraphics.Count; i++)
        {
            // Without steering there is no direction, so the flames keep their last turn.
            if (magnitude > 0f)
            {
                // The flame's up direction points along the steering.
                engineGraphics[i].rotation = Quaternion.Euler(0f, 0f, angle);
            }
        }
        for (int i = 0; i < engineGraphicsSprites.Count; i++)
        {
            Color c = engineGraphicsSprites[i].color;
            c.a = alpha;
            engineGraphicsSprites[i].color = c;
        }
    }

    private void UpdateTargetLine(float distance)
    {
        // During a time-based ability the line is left exactly as it is, neither moved nor hidden.
        if (lineRenderer == null || MoveTower.TimeBasedAbilityActive())
        {
            return;
        }
        if (distance > distanceStoppingThreshold)
        {
            if (!lineRenderer.enabled)
            {
                lineRenderer.enabled = true;
            }
            Vector3 p = transform.position;
            // Only the far end is set, as an offset from the platform: from (2, 1) to a target at
            // (5, 3) it is (3, 2).
            lineRenderer.SetPosition(1, new Vector3(targetPosition.x - p.x, targetPosition.y - p.y, 0f));
        }
        else if (lineRenderer.enabled)
        {
            lineRenderer.enabled = false;
        }
    }

    private void UpdateSound(Vector2 desired)
    {
        // Muting only zeroes the volumes; the sources are not stopped, and the next unmuted frame
        // sets the volumes again.
        if (isAudioMuted)
        {
            if (moveAudio != null)
            {
                moveAudio.volume = 0f;
            }
            if (hoverAudio != null)
            {
                hoverAudio.volume = 0f;
            }
            return;
        }
        Vector2 velocity = currentMovementVector;
        float effort = 0f;
        if (velocity != Vector2.zero)
        {
            Vector2 gap = desired - velocity;
            // Effort is full at two thirds of the acceleration: with acceleration 3, a gap of 1
            // gives 0.5.
            effort = acceleration > 0f ? Math.Clamp(gap.magnitude * 1.5f / acceleration, 0f, 1f) : 0f;
            // The sign tells speeding up from braking. Wanted (4, 0) at velocity (1, 0) gives 12,
            // the accelerate clip; wanted (1, 0) at velocity (4, 0) gives -3, the decelerate clip.
            AudioClipFor(Vector2.Dot(desired, gap) > 0f ? accelerateClip : decelerateClip);
        }
        else if (moveAudio != null && moveAudio.isPlaying)
        {
            moveAudio.Stop();
        }
        accelerationUtilizationPreview = effort;
        if (moveAudio != null)
        {
            moveAudio.volume = userVolume * accelerateVolume * effort;
        }
        if (hoverAudio != null)
        {
            // Hover gives way to the effort sound but keeps at least 60% of its level; its pitch
            // rises from 1 at speed 1 to 1.5 at speed 2 and stays there.
            hoverAudio.volume = userVolume * Math.Clamp(1f - effort, 0.6f, 1f) * hoverVolume;
            hoverAudio.pitch = Math.Clamp((currentSpeedPreview + 1f) * 0.5f, 1f, 1.5f);
        }
    }

    /// <summary>Starts the effort clip at a random point unless it already plays.</summary>
    private void AudioClipFor(Engine.Audio.AudioClip? clip)
    {
        // Called every moving frame, so a clip already playing must be left alone or it would
        // restart each time.
        if (moveAudio == null || clip == null || (ReferenceEquals(moveAudio.clip, clip) && moveAudio.isPlaying))
        {
            return;
        }
        moveAudio.clip = clip;
        moveAudio.time = Random.Range(0f, clip.length);
        moveAudio.Play();
    }

    /// <summary>The drag was released: the marker shows where the platform flies to.</summary>
    public void ShowClickGraphics()
    {
        if (clickGraphic == null)
        {
            return;
        }
        clickGraphic.gameObject.SetActive(true);
        clickGraphic.transform.position = new Vector3(targetPosition.x, targetPosition.y, 0f);
        // Time 0 restarts the animation even if the marker was still playing for an earlier
        // release.
        clickGraphic.Play(FlyingPlatformClickAnimationEnd.ClickState, 0, 0f);
    }

    public void HideClickGraphics()
    {
        if (clickGraphic != null)
        {
            clickGraphic.gameObject.SetActive(false);
        }
    }
}
