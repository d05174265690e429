namespace Velmor.UnblockRed;

/// <summary>What came of letting a block go. Every result but <see cref="None"/> is a counted move.</summary>
public enum MoveResult
{
    None,
    Moved,
    HintStepDone,
    Won,
}
