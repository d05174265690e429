/*
 * Lets the rule tests write a board as a short text and read it back in the same form. Record puts
 * the text into a stored record, Start makes a game of it and spawns the block, and Land or
 * Resolve then runs the chain before Picture is compared.
 */
using System.Globalization;
using System.Text.Json;
using Velmor.DropNumber;

namespace Velmor.Tests.Games.DropNumberTests;

/// <summary>Boards are written as their lowest rows, top first: a hexadecimal exponent or a dot for each cell.</summary>
internal static class Play
{
    /// <summary>
    /// An empty board of six rows and five columns in the exact stored form; other tests compare
    /// against it and damage it by text replacement.
    /// </summary>
    public const string Opening =
        """{"currentArray":[[0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]],"someNum":"""
        + """{"fallSecond":45.0,"fallTargetNum":6,"maxNextNum":5,"targetNum":10,"nextNum":3,"geOneY":2,"isHasNext":false"""
        + ""","score":0},"spinStar":{"i2Spin":[-1,-1],"i2Star":[-1,-1]}}""";

    /// <summary>
    /// The written rows are added below the six empty ones and the last six are kept, so two rows
    /// end up under four empty ones. An A is read as 10.
    /// </summary>
    public static DropNumberRecord Record(string board, int next = 1, int column = 0, int score = 0)
    {
        var record = JsonSerializer.Deserialize<DropNumberRecord>(Opening)!;
        var rows = board.Replace('.', '0').Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Select(cell => int.Parse([cell], NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToList());
        return record with
        {
            Rows = [.. record.Rows.Concat(rows).TakeLast(Board.Rows)],
            Numbers = record.Numbers with { NextNum = next, SpawnColumn = column, Score = score },
        };
    }

    /// <summary>A game whose next block has just spawned.</summary>
    public static DropNumberGame Start(string board, int next = 1, int column = 0, int score = 0)
    {
        // The fixed seed keeps the blocks drawn later the same in each run.
        var game = Record(board, next, column, score).ParseRecord(new Random(1));
        game.FallBlock();
        return game;
    }

    public static List<ChainStep> Land(this DropNumberGame game)
    {
        game.Fall(60);
        return game.Resolve();
    }

    /// <summary>
    /// Collects steps until NextStep gives null, which means the chain has ended or is held at a
    /// target; a held one needs Release before a second call.
    /// </summary>
    public static List<ChainStep> Resolve(this DropNumberGame game)
    {
        var steps = new List<ChainStep>();
        while (game.NextStep() is { } step)
        {
            steps.Add(step);
        }

        return steps;
    }

    /// <summary>
    /// Drops only the empty rows at the top, so an empty board gives an empty text. One character
    /// per cell holds exponents up to 15.
    /// </summary>
    public static string Picture(this DropNumberGame game) => string.Join(
        ' ',
        Enumerable.Range(0, Board.Rows)
            .Select(row => string.Concat(Enumerable.Range(0, Board.Columns).Select(y => $"{game.Board.GetTheArray(y)[row]:X}")))
            .SkipWhile(row => row == "00000")).Replace('0', '.');

    /// <summary>
    /// Passed as the payment where a tool must be refused before the player is charged.
    /// </summary>
    public static bool NeverAsked() => throw new InvalidOperationException("The player was charged.");
}
