using System.Text.Json.Serialization;

namespace VozeLib;

/// <summary>A point of the triangle lattice in cube coordinates. A larger <see cref="r"/> is lower on the board.</summary>
public readonly record struct Hex : IComparable<Hex>
{
    [JsonConstructor]
    public Hex(int q, int r, int s)
    {
        if (q + r + s != 0)
        {
            throw new ArgumentException("q + r + s must be 0");
        }

        (this.q, this.r, this.s) = (q, r, s);
    }

    public int q { get; }

    public int r { get; }

    public int s { get; }

    public Hex Subtract(Hex b) => new(q - b.q, r - b.r, s - b.s);

    public Vector3 xyz() => Tools.HexToXyz(q, r, s);

    /// <summary>Reading order: top to bottom, then left to right.</summary>
    public int CompareTo(Hex other) => (r, q).CompareTo((other.r, other.q));
}
