using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmor.Engine;

/// <summary>
/// An SVG file. Its view box is its natural size; the costly decoding waits until it is painted or preloaded. A file that
/// is missing or can't be read paints nothing, so that one damaged picture on a player's disk costs only itself and not the
/// screen it is on.
/// </summary>
internal sealed record SvgPicture : Picture
{
    // Measured on the shipped files: a small one took 2 ms to decode the first time, and 0.4 ms to paint after that.
    private const double DecodingMs = 2;

    // The SVG library keeps state of its own and isn't safe on two threads at once.
    private static readonly Lock Decoding = new();

    // A blank stands in at the size of a small icon when even the view box can't be read.
    private static readonly Vector2 BlankSize = new(100, 100);

    private readonly string file;
    private readonly Action<string> broken;
    private readonly Lazy<Vector2> viewBox;
    private readonly Lazy<SKPicture> drawing;

    /// <param name="broken">Told, on whichever thread read it, why the file paints nothing.</param>
    public SvgPicture(string file, Action<string> broken)
    {
        this.file = file;
        this.broken = broken;
        viewBox = new(() => Read(ReadViewBox, BlankSize));
        drawing = new(() => Read(Decode, Blank));
    }

    private string? fault;

    /// <summary>Why the picture paints nothing; null while it is sound or not yet read.</summary>
    public string? Fault => Volatile.Read(ref fault);

    public override Vector2 Size => viewBox.Value;

    // The drawing is decoded once, under a lock, and only read after that.
    public override bool PaintsOnAnyThread => true;

    public override double ReadyingMs => drawing.IsValueCreated ? 0 : DecodingMs;

    public bool Equals(SvgPicture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => drawing.GetHashCode();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing.Value);
    }

    public void Preload(CancellationToken stop) => _ = stop.IsCancellationRequested ? default : (viewBox.Value, drawing.Value);

    private static SKPicture Blank()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(1, 1));
        return recorder.EndRecording();
    }

    private T Read<T>(Func<T> read, T blank) => Read(read, () => blank);

    private T Read<T>(Func<T> read, Func<T> blank)
    {
        try
        {
            return read();
        }
        catch (Exception cause)
        {
            // The view box and the drawing fail alike, perhaps on two threads, and one word of it is enough.
            var said = $"The picture {file} can't be read, and stays blank: {cause.Message}";
            if (Interlocked.CompareExchange(ref fault, said, null) is null)
            {
                broken(said);
            }

            return blank();
        }
    }

    private Vector2 ReadViewBox()
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var box = (reader.GetAttribute("viewBox") ?? throw new FormatException("It has no view box.")).Split(' ');
        return new Vector2(Invariant.ParseFloat(box[2]), Invariant.ParseFloat(box[3]));
    }

    private SKPicture Decode()
    {
        lock (Decoding)
        {
            // A copy of the drawing commands lets the document behind them go, which is many times their size.
            using var svg = new SKSvg();
            var decoded = svg.Load(file) ?? throw new FormatException("It holds no drawing.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(decoded);
            return recorder.EndRecording();
        }
    }
}
