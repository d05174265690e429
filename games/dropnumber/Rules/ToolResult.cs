namespace Velmor.DropNumber;

public enum ToolResult
{
    /// <summary>No tool can be used at this moment. Nothing was charged.</summary>
    Refused,

    /// <summary>The cell is empty. Nothing was charged.</summary>
    NoBlock,
    Unpaid,

    /// <summary>The tool was paid for and its chain has begun.</summary>
    Applied,
}
