using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

/// <summary>What the course asks of one level file.</summary>
internal readonly record struct Lesson(int File)
{
    public const int FewestPieces = 3;

    private const int AddedPieces = 7;
    private const int OpeningFiles = 4;

    /// <summary>Below 1, so that pieces are added quickly at first and slowly later.</summary>
    private const double Steepness = 0.55;

    /// <summary>Harder and easier levels in turn. Its length is odd, so that pictures get their share of both.</summary>
    private static readonly int[] Swell = [0, 0, 1, 0, -1, 0, 1, 0, -1];

    public bool IsPicture => (File - 1) % LevelEditor.PictureEvery == LevelEditor.GetRealStage(1);

    /// <summary>From 0 in the first file to 1 in the last.</summary>
    public double Progress => (File - 1.0) / (ConfigData.real_stage - 1);

    public int Pieces => File <= OpeningFiles
        ? FewestPieces
        : FewestPieces + (int)Math.Round(AddedPieces * Math.Pow(Progress, Steepness)) + Swell[File % Swell.Length];

    /// <summary>The cells to fill on a plain board.</summary>
    public int Area => (int)Math.Round(Pieces * 5.4) + 2;
}
