/*
 * Holds a tile's drawn centre and its grid key as floats, and is the base of the saved tiles. Of
 * fills it from a Place and ToPlace turns it back; a loaded one should pass IsPossible first,
 * since ToPlace checks nothing.
 */
using System.Text.Json.Serialization;

namespace Velmor.Mahjong;

/// <summary>A <see cref="Place"/> in the saved game.</summary>
public record SavedPlace
{
    /// <summary>Far beyond any layout, and small enough for the keys' arithmetic.</summary>
    private const float Limit = 1000;

    [JsonPropertyName("x"), JsonRequired]
    public float X { get; init; }

    [JsonPropertyName("y"), JsonRequired]
    public float Y { get; init; }

    [JsonPropertyName("z"), JsonRequired]
    public float Z { get; init; }

    [JsonPropertyName("vX"), JsonRequired]
    public float KeyX { get; init; }

    [JsonPropertyName("vY"), JsonRequired]
    public float KeyY { get; init; }

    [JsonPropertyName("vZ"), JsonRequired]
    public float KeyZ { get; init; }

    internal static T Of<T>(Place place)
        where T : SavedPlace, new() => new()
        {
            X = place.Position.X,
            Y = place.Position.Y,
            Z = place.Position.Z,
            KeyX = place.Key.X,
            KeyY = place.Key.Y,
            KeyZ = place.Key.Z,
        };

    /// <summary>
    /// The casts would drop a fraction, but IsPossible lets only whole multiples of 5 or 10
    /// through.
    /// </summary>
    internal Place ToPlace() => new(new TileKey((int)KeyX, (int)KeyY, (int)KeyZ), new Vector3(X, Y, Z));

    /// <summary>
    /// NaN and infinities fail the limit too. A key of 15 passes as x or y but not as z.
    /// </summary>
    internal virtual bool IsPossible() =>
        new[] { X, Y, Z, KeyX, KeyY, KeyZ }.All(value => Math.Abs(value) < Limit)
        && KeyX % TileKey.HalfTile == 0
        && KeyY % TileKey.HalfTile == 0
        && KeyZ % TileKey.Tile == 0
        && KeyZ >= 0;
}
