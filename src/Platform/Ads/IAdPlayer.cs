namespace Revoduvev.Platform.Ads;

/// <summary>Plays a video on screen for its length; reports whether it was watched to the end when it closes.</summary>
public interface IAdPlayer
{
    void Play(float seconds, Action<bool> closed);
}
