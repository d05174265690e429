/*
 * Turns samples between -1 and 1 into the bytes of a sound file and back. Both directions build on
 * the same header routine, so reading accepts only the exact layout that writing produces.
 */
using System.Runtime.InteropServices;

namespace Velmor.Tools.Sounds;

/// <summary>The one sound format of the game: mono 16-bit PCM behind a plain 44-byte header.</summary>
public static class Wav
{
    public const int SampleRate = 44100;

    private const int HeaderBytes = 44;

    public static byte[] Encode(double[] samples)
    {
        // Clamping comes first, as a louder sample would not fit a short. Full scale is 32767 both
        // ways, so -1 becomes -32767.
        var pcm = Array.ConvertAll(samples, sample => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return [.. Header(pcm.Length * sizeof(short)), .. MemoryMarshal.AsBytes(pcm.AsSpan())];
    }

    public static double[] Decode(byte[] file)
    {
        // The header is rebuilt from the file's length and compared byte for byte, so a truncated
        // file, an extra chunk or another rate is refused, as is a header without samples.
        if (file.Length <= HeaderBytes || !file.AsSpan().StartsWith(Header(file.Length - HeaderBytes)))
        {
            throw new InvalidDataException($"Not a whole mono 16-bit WAV file of {SampleRate} Hz.");
        }

        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
        return Array.ConvertAll(pcm, sample => (double)sample / short.MaxValue);
    }

    private static byte[] Header(int dataBytes)
    {
        const int FormatBytes = 16;
        // The types set the field widths: a short writes two bytes, an int four.
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;

        var header = new byte[HeaderBytes];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // RIFF counts what follows its first 8 bytes: 36 plus the data.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        return header;
    }
}
