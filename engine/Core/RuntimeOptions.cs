namespace Velmor.Engine;

/// <summary>Everything that a run takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The shipped pictures, sounds, texts and markup.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the player's progress is kept.</summary>
    public required string PlayerFolder { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required Random Random { get; init; }

    public required ILogOutput Log { get; init; }

    public required ISoundOutput Sound { get; init; }

    /// <summary>Whether pictures are decoded ahead in the background; wasted on a run that seldom draws.</summary>
    public bool PreloadPictures { get; init; } = true;
}
