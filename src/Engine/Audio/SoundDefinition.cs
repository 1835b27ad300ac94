namespace Revoduvev.Engine.Audio;

/// <summary>A named sound effect: a main tone and an optional second layer mixed over it.</summary>
public sealed class SoundDefinition : SynthTone
{
    public string? name { get; set; }

    /// <summary>
    /// Made to repeat (spray and beam sounds): the end flows into the start and the envelope is
    /// not used; the playing source fades it in and out.
    /// </summary>
    public bool? loop { get; set; }

    /// <summary>A second tone; envelope fields it leaves out are taken from the main tone.</summary>
    public SynthTone? layer { get; set; }
}
