namespace Ket;

/// <summary>The kinds of object that the three games keep for reuse. The numbers are those of the other kinds' places.</summary>
public enum EPool
{
    BlockSquareFall = 9,
    BlockNineFall = 10,
    BlockHexagonFall = 11,
}
