namespace Velmor.Engine.UI;

/// <summary>The shares of its parent's growth by which a widget moves and grows.</summary>
internal readonly record struct Anchor(Vector2 Move, Vector2 Grow)
{
    /// <summary>Reads words such as "wide bottom".</summary>
    public static Anchor Parse(string words) => words.Split(' ').Aggregate(default(Anchor), (anchor, word) => word switch
    {
        "center" => anchor with { Move = anchor.Move with { X = 0.5f } },
        "right" => anchor with { Move = anchor.Move with { X = 1 } },
        "middle" => anchor with { Move = anchor.Move with { Y = 0.5f } },
        "bottom" => anchor with { Move = anchor.Move with { Y = 1 } },
        "wide" => anchor with { Grow = anchor.Grow with { X = 1 } },
        "tall" => anchor with { Grow = anchor.Grow with { Y = 1 } },
        _ => throw new FormatException($"\"{word}\" is no anchor."),
    });
}
