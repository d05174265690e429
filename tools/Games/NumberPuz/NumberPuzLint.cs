/*
 * Checks the lesson file by structure and by play. Run requires a titled first lesson in each
 * group, reports what Problems finds in each lesson, and then looks up the English texts. Problems
 * yields the faults of a lesson one by one and ends with FirstFaultInPlay, which replays the taps
 * on a LessonPlay and stops at the first fault.
 */
using System.Text.Json.Nodes;
using NumberPuz;
using Velmor.Tools.Lint;

namespace Velmor.Tools.Games.NumberPuzTools;

/// <summary>Plays every tap of every lesson. The game trusts the lesson file, so this is its only check.</summary>
public sealed class NumberPuzLint : ILintCheck
{
    private const string Pictures = "VRUK/Main/numberpuz/pictures";

    public string Name => "numberpuz";

    public void Run(LintReport report)
    {
        var groups = GuideList.Parse(Repository.ReadData(GuideList.File)).Datas;
        foreach (var (number, group) in groups.Index())
        {
            // The pattern fails for an empty group as well as for a missing or empty title. Groups
            // are numbered from 1 in the message.
            report.Require(group is [{ Title.Length: > 0 }, ..], $"group {number + 1} has no first lesson with a title");
        }

        var lessons = groups.SelectMany(group => group).ToArray();
        foreach (var lesson in lessons)
        {
            foreach (var problem in Problems(lesson))
            {
                report.Fail($"{lesson.Desc}: {problem}");
            }
        }

        var texts = JsonNode.Parse(Repository.ReadData("LanguageText/en.json"))!["NumberPuz"]!;
        // Distinct reports a missing key once, however many lessons share it.
        foreach (var key in lessons.SelectMany(TextKeys).Distinct())
        {
            report.Require(texts[key] is not null, $"there is no English text {key}");
        }

        report.Note($"{lessons.Length} lessons in {groups.Length} groups, {lessons.Sum(lesson => lesson.TapList.Length)} taps");
    }

    /// <summary>
    /// OfType drops nulls, so an absent tip or title is not looked up as a key.
    /// </summary>
    private static IEnumerable<string> TextKeys(GuideData lesson) =>
        (lesson.TipsInfo ?? []).Append(lesson.Title).Append(lesson.Desc).OfType<string>();

    private static IEnumerable<string> Problems(GuideData lesson)
    {
        if (!File.Exists(Repository.DataPath($"{Pictures}/{lesson.ImgUrl}.svg")))
        {
            yield return $"there is no picture {lesson.ImgUrl}";
        }

        if (lesson.InitLock is not (GuideData.Locked or GuideData.Open))
        {
            yield return "it starts neither locked nor open";
        }

        // Three taps need four tips, the last for the end. Only the first must be non-null; later
        // ones may be left null.
        if (lesson.TipsInfo is not [not null, ..] || lesson.TipsInfo.Length != lesson.TapList.Length + 1)
        {
            yield return "it needs a tip for each step and for the end";
        }

        if (lesson.IsInteractive && lesson.LockList.Length != lesson.TapList.Length)
        {
            yield return "it needs a list of locked tiles for each tap";
        }

        if (FirstFaultInPlay(lesson) is { } fault)
        {
            yield return fault;
        }
    }

    /// <summary>The locked look promises that a tile is home for good.</summary>
    private static string? FirstFaultInPlay(GuideData lesson)
    {
        var size = lesson.MapData.Length;
        // Checked before LessonPlay is built, so the replay starts only from a square board with a
        // proper arrangement.
        if (lesson.MapData.Any(row => row.Length != size) || !Board.IsArrangement(size, lesson.StartTiles))
        {
            return "the board is not a square with each tile once";
        }

        var play = new LessonPlay(lesson);
        if (!play.Board.IsSolvable)
        {
            return "the board cannot be solved";
        }

        var rowsAtStart = FinishedRows(play.Board);
        while (!play.IsDone)
        {
            // Asked before the step is taken, so Step still counts the taps already done and the
            // message adds 1. After OnStep it names the tap just played.
            if (play.NextStep().Count == 0)
            {
                return $"tap {play.Step + 1} moves nothing";
            }

            play.OnStep();
            if (!play.LockedTiles.All(play.Board.IsHome))
            {
                return $"after tap {play.Step} a locked tile is not in its place";
            }
        }

        // An interactive lesson must end with more locked tiles than it began with, a
        // demonstration with more finished rows.
        var achieves = lesson.IsInteractive
            ? play.LockedTiles.Count() > lesson.LockedAtStart.Count()
            : FinishedRows(play.Board) > rowsAtStart;
        return achieves ? null : "its taps neither lock a tile nor, in a demonstration, finish a row";
    }

    /// <summary>
    /// Counts finished rows from the top and stops at the first unfinished one, so rows 1 and 3
    /// alone give 1. With 15 tiles on a board of size 4, the last chunk is 13 to 15.
    /// </summary>
    private static int FinishedRows(Board board) =>
        Enumerable.Range(1, board.TileCount).Chunk(board.Size).TakeWhile(row => row.All(board.IsHome)).Count();
}
