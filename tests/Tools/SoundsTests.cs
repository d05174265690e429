/*
 * Renders a short note, passes it through WAV encoding and decoding, and checks that one spoilt
 * sample turns a clean result into the expected fault.
 */
using Velmor.Tools.Sounds;

namespace Velmor.Tests.ToolsTests;

public sealed class SoundsTests
{
    [Theory]
    [InlineData(0, 0, 0.1, "starts with a click")]
    [InlineData(0, -1, 0.1, "ends with a click")]
    [InlineData(0, 5000, 0.9, "peaks too high")]
    [InlineData(0.25, -1, 0.02, "clicks at its seam")]
    public void A_rendered_sound_passes_the_check_until_a_sample_is_spoilt(double loop, int index, double value, string fault)
    {
        // The note outlasts the loop, so its tail has to come round.
        var sound = new Sound("test", Loudness.Touch, Room.Small, loop).Play(Voices.Pad(1), "A3");
        var samples = Wav.Decode(Wav.Encode(sound.Render()));
        Assert.Empty(SoundsCheck.Faults(sound, samples));

        // A negative index counts from the end: -1 becomes ^1, the last sample.
        samples[index < 0 ? ^-index : index] = value;
        Assert.Contains(fault, SoundsCheck.Faults(sound, samples));
    }
}
