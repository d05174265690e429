namespace Velmor.Engine;

/// <summary>Sums the playing clips. <see cref="Mix"/> runs on the sound device's thread.</summary>
public sealed class Mixer : ISoundOutput
{
    // A voice that is cut off fades over 10 ms, because a sudden stop clicks.
    private const int FadeSamples = SoundClip.SampleRate / 100;
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Play(SoundSource source, SoundClip clip, bool loop)
    {
        lock (gate)
        {
            Stop(source);
            voices.Add(new Voice(source, clip, loop));
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            // A voice that never sounded needs no fade; without a device that is every voice.
            voices.RemoveAll(voice => voice.Source == source && !voice.HasSounded);
            voices.FindAll(voice => voice.Source == source).ForEach(voice => voice.FadeLeft ??= FadeSamples);
        }
    }

    /// <summary>Fills the buffer with the next samples, between -1 and 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    private sealed class Voice(SoundSource source, SoundClip clip, bool loop)
    {
        private int position;

        public SoundSource Source => source;

        public bool HasSounded { get; private set; }

        public int? FadeLeft { get; set; }

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<float> buffer)
        {
            HasSounded = true;
            var samples = clip.Samples;
            foreach (ref var sum in buffer)
            {
                position = loop && position == samples.Length ? 0 : position;
                if (position == samples.Length || FadeLeft == 0)
                {
                    return false;
                }

                var gain = (FadeLeft-- ?? FadeSamples) / (float)FadeSamples;
                sum += samples[position++] * gain / -short.MinValue;
            }

            return true;
        }
    }
}
