/*
 * Reads a wave file whole into memory after checking its header, and derives from the sample count
 * the length by which SoundSource times a voice.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>A sound as mono 16-bit samples at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, short[] samples)
{
    public const int SampleRate = 44100;

    private const int HeaderBytes = 44;

    /// <summary>Its resource path.</summary>
    public string Name { get; } = name;

    public ReadOnlySpan<short> Samples => samples;

    public double Seconds => samples.Length / (double)SampleRate;

    internal static SoundClip ReadWave(string name, string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderBytes];
        // A file shorter than the header doesn't throw here but fails the format check below.
        stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false);
        var isOurFormat = header.StartsWith("RIFF"u8) && header[36..].StartsWith("data"u8) && header[22] == 1 &&
            header[34] == 16 && BinaryPrimitives.ReadInt32LittleEndian(header[24..]) == SampleRate;
        if (!isOurFormat)
        {
            throw new InvalidDataException($"{file} is not a mono 16-bit wave file at {SampleRate} Hz.");
        }

        // The count comes from the file's length, not from a header field: 88,244 bytes give
        // 44,100 samples, one second.
        var samples = new short[(stream.Length - HeaderBytes) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new SoundClip(name, samples);
    }
}
