namespace Brindlewark.Server;

/// <summary>The places of all ranked players in one ranking, first to last, kept in memory beside the store.</summary>
/// <remarks>
/// In blocks of about a thousand, so that a rank is the sizes of the blocks before plus a search within one, and an upload moves
/// at most a block, however many players there are.
/// </remarks>
internal sealed class RankOrder
{
    private const int BlockLength = 1024;

    private readonly List<List<Ranked>> blocks = [new(BlockLength)];

    public int Count { get; private set; }

    /// <summary>Places a player after all the others, as the order is read from the store, first to last.</summary>
    /// <remarks>Straight into blocks, so that a million players leave no list of them all behind for the collector.</remarks>
    public void Append(Ranked place)
    {
        if (blocks[^1].Count == BlockLength)
        {
            blocks.Add(new(BlockLength));
        }

        blocks[^1].Add(place);
        Count++;
    }

    /// <summary>The rank, from 1, that the place holds or would hold.</summary>
    public int Rank(Ranked place)
    {
        var (block, index) = Find(place);
        return blocks.Take(block).Sum(before => before.Count) + (index < 0 ? ~index : index) + 1;
    }

    public IEnumerable<Ranked> Top(int count) => blocks.SelectMany(block => block).Take(count);

    /// <returns>Whether the place was free.</returns>
    public bool Add(Ranked place)
    {
        var (block, index) = Find(place);
        if (index >= 0)
        {
            return false;
        }

        blocks[block].Insert(~index, place);
        Count++;
        if (blocks[block].Count > 2 * BlockLength)
        {
            Split(block);
        }

        return true;
    }

    /// <returns>Whether the place was there.</returns>
    public bool Remove(Ranked place)
    {
        var (block, index) = Find(place);
        if (index < 0)
        {
            return false;
        }

        blocks[block].RemoveAt(index);
        Count--;
        if (blocks[block].Count < BlockLength / 2 && blocks.Count > 1)
        {
            // Joined with a neighbour, so that a long run of uploads cannot leave many small blocks to add up.
            var first = Math.Min(block, blocks.Count - 2);
            blocks[first].AddRange(blocks[first + 1]);
            blocks.RemoveAt(first + 1);
            if (blocks[first].Count > 2 * BlockLength)
            {
                Split(first);
            }
        }

        return true;
    }

    /// <summary>The block where the place is or belongs, and its index there as <see cref="List{T}.BinarySearch(T)"/> gives it.</summary>
    private (int Block, int Index) Find(Ranked place)
    {
        var (low, high) = (0, blocks.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = blocks[middle][^1].CompareTo(place) < 0 ? (middle + 1, high) : (low, middle);
        }

        return (low, blocks[low].BinarySearch(place));
    }

    private void Split(int block)
    {
        var half = blocks[block].Count / 2;
        blocks.Insert(block + 1, blocks[block][half..]);
        blocks[block].RemoveRange(half, blocks[block].Count - half);
    }
}
