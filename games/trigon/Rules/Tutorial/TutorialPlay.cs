namespace Trigon;

/// <summary>The tutorial's board and tray. It accepts only the prescribed drops, scores nothing and has no record.</summary>
public sealed class TutorialPlay(MapData map, CandsData cands)
{
    private TutorialData stage = new();
    private int streak;

    public Tray Tray { get; } = new(cands);

    /// <summary>Counted from 1 within the stage.</summary>
    public int current_step { get; private set; }

    /// <summary>The drop to make now; null once the stage is over.</summary>
    public TargetMove? targetMove { get; private set; }

    public IReadOnlyList<PathPoint> fingerPath => stage.fingerPaths.ElementAtOrDefault(current_step - 1) ?? [];

    /// <summary>Emptying the board with a stage's first drop is no feat.</summary>
    public bool CelebratesEmptyBoard => current_step > 1;

    public void LoadGame(TutorialData nextStage)
    {
        stage = nextStage;
        map.Fill(index => stage.ocuppied[index] == TutorialData.Filled);
        Tray.Load(stage.candIdx);
        current_step = 0;
        NextTutorialStep();
    }

    /// <summary>Moves on, and marks the cells of the next drop.</summary>
    public void NextTutorialStep()
    {
        current_step++;
        targetMove = null;
        foreach (var (triangle, target) in map.trianglesData.flatten.Zip(stage.ocuppied.Select(TargetMove.Decode)))
        {
            if (target.Step == current_step)
            {
                triangle.hover = true;
                targetMove ??= target;
            }
        }
    }

    /// <returns>Null, with nothing changed, for any drop but the prescribed one.</returns>
    public DropResult? TryDrop(int slot, Cell? anchor)
    {
        if (targetMove is not { } target || target.Slot != slot || target.Anchor != anchor)
        {
            return null;
        }

        var placement = map.Place(Tray.ShapeAt(slot), target.Anchor);
        streak = placement.StreakAfter(streak);
        return new DropResult(Tray.Take(slot), placement, streak, Reward: 0, IsBest: false, AnnouncesBest: false);
    }
}
