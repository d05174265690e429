namespace Velmor.DropNumber;

/// <summary>The resting board that a chain leads to, known ahead so that a game can be saved in the middle of one.</summary>
internal sealed record Outcome(Board Board, Progress Progress)
{
    /// <summary>Rehearses a move on a copy. One that ends the game leaves nothing to resume, so it counts as not made.</summary>
    public static Outcome Of(Board board, Progress progress, Func<Chain, IEnumerable<ChainStep>> move)
    {
        var after = new Outcome(board.Copy(), progress.Copy());
        var endsTheGame = move(new Chain(after.Board, after.Progress)).Any(step => step is ToppedOut);
        return endsTheGame ? new Outcome(board.Copy(), progress.Copy()) : after;
    }
}
