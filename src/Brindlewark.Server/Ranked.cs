namespace Brindlewark.Server;

/// <summary>A player's place in one ranking: the value ranked, and the row, of which the one inserted first leads among equals.</summary>
internal readonly record struct Ranked(long Value, long RowId) : IComparable<Ranked>
{
    public int CompareTo(Ranked other) => Value == other.Value ? RowId.CompareTo(other.RowId) : other.Value.CompareTo(Value);
}
