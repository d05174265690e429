/*
 * Turns text pictures of the board into tutorial data. Whitespace is dropped, and the n-th mark
 * left belongs to the n-th cell of map.AllCells(), so a picture must list its cells in that order.
 * Stage first fills the occupancy array, then handles the steps in turn: it finds the piece whose
 * shape the digit draws, writes the encoded target over those cells, puts the piece in its tray
 * slot and draws a finger path from slot to board.
 */
using Trigon;

namespace Velmor.Tools.Games.TrigonTools;

/// <summary>The tutorial as pictures of the board: # is filled, and a digit marks the cells of that step's drop.</summary>
public static class TutorialStages
{
    private static readonly (string Tip, int[] SlotByStep, string Board)[] Stages =
    [
        ("TutorialDesc_0", [1], """
              .......
             .........
            ....111....
            ...........
             .........
              .......
            """),
        ("TutorialDesc_1", [1], """
              .......
             .........
            ...........
            .....#.....
             ...111...
              .#####.
            """),
        ("TutorialDesc_2", [1], """
              .......
             .........
            ...........
            .....######
             ...#111##
              .######
            """),
        ("TutorialDesc_4", [0, 2], """
              #######
             ###111###
            ####222####
            ####222####
             #########
              #######
            """),
    ];

    public static TutorialData[] Build(MapData map, CandsData cands) =>
        Array.ConvertAll(Stages, stage => Stage(map, cands, stage.Tip, stage.SlotByStep, stage.Board));

    private static TutorialData Stage(MapData map, CandsData cands, string tip, int[] slotByStep, string board)
    {
        var marks = board.Where(mark => !char.IsWhiteSpace(mark)).ToArray();
        var cells = map.AllCells().ToArray();
        var stage = new TutorialData
        {
            candIdx = new int[Tray.Slots],
            descs = [tip],
            fingerPaths = new PathPoint[slotByStep.Length][],
        };
        stage.ResetData();
        // Digit cells count as empty here; the loop below overwrites them with the code of their
        // step's target.
        stage.ocuppied = Array.ConvertAll(marks, mark => mark == '#' ? TutorialData.Filled : 0);

        foreach (var (step, slot) in slotByStep.Index())
        {
            // Step 0 collects the cells marked '1', step 1 those marked '2'. The indices ascend,
            // so covered[0], the first in map order, becomes the anchor.
            var covered = Enumerable.Range(0, marks.Length).Where(index => marks[index] == '1' + step).ToList();
            // Single throws unless exactly one group has this shape, so a misdrawn picture stops
            // the build.
            var piece = cands.groups.Single(PieceFamilies.Piece(covered.Select(index => map[cells[index]]), 0).EqualsTo);
            var target = new TargetMove(step + 1, slot, cells[covered[0]]);
            covered.ForEach(index => stage.ocuppied[index] = target.Encode());
            stage.candIdx[slot] = piece.catalogIndex;
            stage.fingerPaths[step] =
                [Point(BattleLayout.SlotCentre(slot)), Point(BattleLayout.FingerAt(piece, map[target.Anchor]))];
        }

        return stage;
    }

    private static PathPoint Point(Vector2 place) => new(MathF.Round(place.X, 2), MathF.Round(place.Y, 2), 0);
}
