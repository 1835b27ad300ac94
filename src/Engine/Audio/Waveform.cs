/*
 * Lists the oscillator shapes that Synthesizer parses from text and renders.
 */
namespace Revoduvev.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
