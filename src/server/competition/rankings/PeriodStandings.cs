namespace orvane.server;

/// <summary>
/// Everybody who won in one period of a contest, in order. The entries lie in sorted blocks of a few hundred, whose sizes a Fenwick
/// tree adds up, so that a place is counted in logarithmic time, an entry moves in a few microseconds, and each costs its 24 bytes
/// and the room that its block keeps free.
/// </summary>
internal sealed class PeriodStandings
{
    private const int BlockSize = 256;

    // Loaded blocks keep a quarter free, so that the first wins after a load do not split every block they reach.
    private const int LoadedFill = BlockSize * 3 / 4;

    private readonly List<Block> _blocks = [];

    // Over the blocks' sizes, from 1: _sizes[i] holds those of the blocks from i - (i & -i) up to i - 1.
    private int[] _sizes = [0];

    public int Players { get; private set; }

    public long Won { get; private set; }

    /// <summary>Standings made from parts that are each in order, merged as they are laid into blocks.</summary>
    public static PeriodStandings Load(IReadOnlyList<Standing[]> parts)
    {
        var standings = new PeriodStandings();
        var next = new int[parts.Count];
        var block = new Block();
        while (true)
        {
            // Of so few parts, the one with the best next entry is found quickest by looking at each.
            var best = -1;
            for (var part = 0; part < parts.Count; part++)
            {
                if (next[part] < parts[part].Length && (best < 0 || parts[part][next[part]].CompareTo(parts[best][next[best]]) < 0))
                {
                    best = part;
                }
            }

            if (best < 0 || block.Count == LoadedFill)
            {
                if (block.Count > 0)
                {
                    standings._blocks.Add(block);
                    block = new Block();
                }

                if (best < 0)
                {
                    break;
                }
            }

            var entry = parts[best][next[best]++];
            block.Items[block.Count++] = entry;
            standings.Players++;
            standings.Won += entry.Won;
        }

        standings.Recount();
        return standings;
    }

    public void Add(Standing entry)
    {
        if (_blocks.Count == 0)
        {
            _blocks.Add(new Block());
            Recount();
        }

        var index = BlockOf(entry);
        var block = _blocks[index];
        if (block.Count == BlockSize)
        {
            var upper = new Block { Count = BlockSize / 2 };
            Array.Copy(block.Items, BlockSize / 2, upper.Items, 0, upper.Count);
            block.Count = BlockSize / 2;
            _blocks.Insert(index + 1, upper);
            Recount();
            if (entry.CompareTo(upper.Items[0]) >= 0)
            {
                (index, block) = (index + 1, upper);
            }
        }

        var at = block.PlaceOf(entry);
        Array.Copy(block.Items, at, block.Items, at + 1, block.Count - at);
        block.Items[at] = entry;
        block.Count++;
        Grow(index, 1);
        Players++;
        Won += entry.Won;
    }

    /// <summary>Takes an entry out, and tells whether it was there.</summary>
    public bool Remove(Standing entry)
    {
        var index = BlockOf(entry);
        if (index < 0)
        {
            return false;
        }

        var block = _blocks[index];
        var at = block.PlaceOf(entry);
        if (at == block.Count || block.Items[at] != entry)
        {
            return false;
        }

        Array.Copy(block.Items, at + 1, block.Items, at, block.Count - at - 1);
        block.Count--;
        if (block.Count == 0)
        {
            _blocks.RemoveAt(index);
            Recount();
        }
        else
        {
            Grow(index, -1);
        }

        Players--;
        Won -= entry.Won;
        return true;
    }

    /// <summary>How many entries rank before this one, whether or not it is there itself.</summary>
    public int CountBefore(Standing entry)
    {
        var index = BlockOf(entry);
        return index < 0 ? 0 : SizesBefore(index) + _blocks[index].PlaceOf(entry);
    }

    public List<Standing> Leaders(int count)
    {
        var leaders = new List<Standing>(Math.Min(count, Players));
        foreach (var block in _blocks)
        {
            for (var i = 0; i < block.Count && leaders.Count < count; i++)
            {
                leaders.Add(block.Items[i]);
            }
        }

        return leaders;
    }

    /// <summary>The block where an entry is or would go: the last that begins no later than it, or the first; -1 when there is none.</summary>
    private int BlockOf(Standing entry)
    {
        var (low, high) = (0, _blocks.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (_blocks[middle].Items[0].CompareTo(entry) <= 0)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return high;
    }

    private int SizesBefore(int index)
    {
        var sum = 0;
        for (var i = index; i > 0; i -= i & -i)
        {
            sum += _sizes[i];
        }

        return sum;
    }

    private void Grow(int index, int by)
    {
        for (var i = index + 1; i < _sizes.Length; i += i & -i)
        {
            _sizes[i] += by;
        }
    }

    /// <summary>Adds the sizes up anew after a block came or went, which is once in a hundred changes or fewer.</summary>
    private void Recount()
    {
        _sizes = new int[_blocks.Count + 1];
        for (var i = 1; i < _sizes.Length; i++)
        {
            _sizes[i] += _blocks[i - 1].Count;
            var parent = i + (i & -i);
            if (parent < _sizes.Length)
            {
                _sizes[parent] += _sizes[i];
            }
        }
    }

    private sealed class Block
    {
        public Standing[] Items { get; } = new Standing[BlockSize];

        public int Count { get; set; }

        /// <summary>Where the entry is, or the first place after every entry that ranks before it.</summary>
        public int PlaceOf(Standing entry)
        {
            var (low, high) = (0, Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (Items[middle].CompareTo(entry) < 0)
                {
                    low = middle + 1;
                }
                else
                {
                    high = middle;
                }
            }

            return low;
        }
    }
}
