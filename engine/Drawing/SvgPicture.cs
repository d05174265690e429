using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmor.Engine;

/// <summary>An SVG file. Its view box is its natural size; the costly decoding waits until it is painted or preloaded.</summary>
internal sealed record SvgPicture : Picture
{
    // The SVG library keeps state of its own and isn't safe on two threads at once.
    private static readonly Lock Decoding = new();

    private readonly string file;
    private readonly Lazy<Vector2> viewBox;
    private readonly Lazy<SKPicture> drawing;

    public SvgPicture(string file)
    {
        this.file = File.Exists(file) ? file : throw new FileNotFoundException($"The picture {file} is missing.");
        viewBox = new(() => Read(ReadViewBox));
        drawing = new(() => Read(Decode));
    }

    public override Vector2 Size => viewBox.Value;

    // The drawing is decoded once, under a lock, and only read after that.
    public override bool PaintsOnAnyThread => true;

    public bool Equals(SvgPicture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => drawing.GetHashCode();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing.Value);
    }

    public void Preload(CancellationToken stop)
    {
        try
        {
            _ = stop.IsCancellationRequested ? default : (viewBox.Value, drawing.Value);
        }
        catch (InvalidDataException)
        {
            // Whoever draws the picture gets the same fault, on the thread that can log it.
        }
    }

    private T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault)
        {
            throw new InvalidDataException($"The picture {file} can't be read.", fault);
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
