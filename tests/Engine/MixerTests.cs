/*
 * Checks Mixer by the samples it writes into a float array. The clips are one to three samples
 * long, so that each sum can be worked out by hand, and a second Mix carries on with the voices
 * where the first one left them.
 */
namespace Velmor.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// A quarter of the 16-bit full scale: 8192 / 32768 = 0.25 in the output.
    /// </summary>
    private const short Quarter = 8192;

    [Fact]
    public void AOneShotEndsALoopGoesRoundAndTheyAddUp()
    {
        using var engine = new BareEngine();
        var (mixer, output) = (new Mixer(), new float[5]);
        mixer.Play(new SoundSource(), new SoundClip("once", [Quarter, Quarter, Quarter]), loop: false);
        mixer.Play(new SoundSource(), new SoundClip("loop", [Quarter, 0]), loop: true);

        mixer.Mix(output);

        // The first clip gives 0.25 three times and then silence, the loop 0.25 and 0 by turns.
        // Added up, the first sample is 0.5 and the fourth is 0.
        Assert.Equal([0.5f, 0.25f, 0.5f, 0, 0.25f], output);
    }

    [Fact]
    public void ManyLoudVoicesDoNotClipAndAStoppedOneFadesOut()
    {
        using var engine = new BareEngine();
        var (mixer, output) = (new Mixer(), new float[1000]);
        var sources = Enumerable.Range(0, 8).Select(_ => new SoundSource()).ToList();
        sources.ForEach(source => mixer.Play(source, new SoundClip("drone", [Quarter]), loop: true));
        mixer.Mix(output);
        // Eight voices of 0.25 add up to 2, so the mixer has to hold them just below full level.
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        sources.ForEach(mixer.Stop);
        mixer.Mix(output);

        Assert.Equal((true, 0), (output[0] > 0.9f, output[^1]));
        // A stopped voice may only fall, by no more than 0.01 from one sample to the next, because
        // a sudden drop would be heard as a click.
        Assert.All(output.Zip(output.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
    }
}
