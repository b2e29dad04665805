using System.Globalization;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Online;

/// <summary>One entry of the server's gift list, such as "3_100", read as the game grants it.</summary>
public abstract record GiftEntry
{
    private const string PieceType = "9", SoldierType = "10", ItemType = "11";
    private const int FirstType = 1, LastType = 11;
    private const string PieceForm = "ID,GRADE,LEVEL,BONUS,ABILITY,VALUE,ABILITY,VALUE,ABILITY,VALUE";
    private const string SoldierForm = "ID,LEVEL,REINCARNATIONS,GRADE,ABILITY,VALUE,ABILITY,VALUE";
    private const string ItemForm = "ID,COUNT";

    private static readonly Dictionary<string, MaterialType> Materials = new()
    {
        ["1"] = Gold,
        ["2"] = BraveStone,
        ["3"] = Diamond,
        ["4"] = Wood,
        ["5"] = Stone,
        ["6"] = Iron,
        ["7"] = Glass,
        ["8"] = NewGradFreeTix,
    };

    private static readonly Dictionary<string, MaterialType>.AlternateLookup<ReadOnlySpan<char>> MaterialsBySpan =
        Materials.GetAlternateLookup<ReadOnlySpan<char>>();

    // The item store holds exactly the items of the table.
    private static readonly HashSet<int> ItemIds = [.. ItemDefine.Get().Select(item => item.Id)];

    // The game reads a refusal for every entry that it skips, so the lists of what is allowed are written out once.
    private static readonly string SoldierIds = Spans(SoldierDefine.GetBaseList().Select(row => row.Id).Where(kind => kind > 0));
    private static readonly string ItemIdList = Spans(ItemIds);
    private static readonly string GradeList =
        Either([.. Enum.GetValues<Grades>().Where(grade => grade >= Grades.N).Select(grade => $"{(int)grade} ({grade})")]);
    private static readonly string AbilityTypes = Spans(Enum.GetValues<AbType>().Select(type => (int)type));

    private GiftEntry()
    {
    }

    /// <summary>Why the game would grant nothing for the entry, in one line; null when it would grant it.</summary>
    public static string? Refusal(string entry) => Read(entry, out _);

    /// <returns>Why the entry grants nothing, or null when <paramref name="gift"/> is what it grants.</returns>
    internal static string? Read(ReadOnlySpan<char> entry, out GiftEntry? gift)
    {
        gift = null;
        var mark = entry.IndexOf('_');
        if (mark < 0 || entry[(mark + 1)..].Contains('_'))
        {
            return "A gift is a type and a value joined by \"_\", such as 3_100.";
        }

        var type = entry[..mark];
        var value = entry[(mark + 1)..];
        if (MaterialsBySpan.TryGetValue(type, out var material))
        {
            return long.TryParse(value, CultureInfo.InvariantCulture, out var cnt)
                ? Granted(new Material(material, cnt), out gift)
                : $"A count of materials must be a whole number from {long.MinValue} to {long.MaxValue}.";
        }

        return type switch
        {
            PieceType => ReadPiece(value, out gift),
            SoldierType => ReadSoldier(value, out gift),
            ItemType => ReadItem(value, out gift),
            _ => $"The type of a gift must be {FirstType} to {LastType}.",
        };
    }

    private static string? ReadPiece(ReadOnlySpan<char> value, out GiftEntry? gift)
    {
        gift = null;
        if (Numbers(value, PieceForm) is not { } numbers)
        {
            return Malformed("A piece of equipment", PieceForm);
        }

        var (id, grade, lv, bonus) = (numbers[0], numbers[1], numbers[2], numbers[3]);
        return id <= 0 || EquipmentDefine.GetBase(id) is null ? $"Equipment id {id} names no piece of equipment."
            : GradeRefusal("equipment", grade)
            ?? (lv is < 0 or > EquipmentDefine.EQ_MAX_LV ? $"The level of equipment must be 0 to {EquipmentDefine.EQ_MAX_LV}."
            : bonus < 0 ? "The bonus of equipment must be 0 or more."
            : AbilityRefusal(numbers[4..])
            ?? Granted(new Piece(id, (Grades)grade, lv, bonus, numbers[4..]), out gift));
    }

    private static string? ReadSoldier(ReadOnlySpan<char> value, out GiftEntry? gift)
    {
        gift = null;
        if (Numbers(value, SoldierForm) is not { } numbers)
        {
            return Malformed("A soldier", SoldierForm);
        }

        var (id, lv, reinCnt, grade) = (numbers[0], numbers[1], numbers[2], numbers[3]);
        return id <= 0 || SoldierDefine.GetBase(id) is null ? $"A soldier's id must be {SoldierIds}."
            : lv is <= 0 or > SoldierDefine.MAX_SOL_LV ? $"A soldier's level must be 1 to {SoldierDefine.MAX_SOL_LV}."
            : reinCnt < 0 ? "A soldier's count of reincarnations must be 0 or more."
            : GradeRefusal("a soldier", grade)
            ?? AbilityRefusal(numbers[4..])
            ?? Granted(new Recruit(id, lv, reinCnt, (Grades)grade, numbers[4..]), out gift);
    }

    private static string? ReadItem(ReadOnlySpan<char> value, out GiftEntry? gift)
    {
        gift = null;
        if (Numbers(value, ItemForm) is not [var id, var cnt])
        {
            return Malformed("A gift of items", ItemForm);
        }

        return ItemIds.Contains(id) ? Granted(new Item(id, cnt), out gift) : $"An item's id must be {ItemIdList}.";
    }

    private static string? Granted(GiftEntry entry, out GiftEntry? gift)
    {
        gift = entry;
        return null;
    }

    private static string? GradeRefusal(string of, int grade) =>
        (Grades)grade is >= Grades.N and <= Grades.UR ? null : $"The grade of {of} must be {GradeList}.";

    /// <param name="pairs">Each ability as its type and its value.</param>
    /// <remarks>No draw of the game makes a value below 0, and one would take from every kill.</remarks>
    private static string? AbilityRefusal(int[] pairs) =>
        !pairs.Chunk(2).All(pair => Enum.IsDefined((AbType)pair[0])) ? $"The type of an ability must be {AbilityTypes}."
        : pairs.Chunk(2).Any(pair => pair[1] < 0) ? $"The value of an ability must be 0 to {int.MaxValue}."
        : null;

    /// <summary>As many whole numbers of 32 bits as the form names, or null.</summary>
    private static int[]? Numbers(ReadOnlySpan<char> list, string form)
    {
        var numbers = new int[form.Count(letter => letter == ',') + 1];
        var count = 0;
        foreach (var range in list.Split(','))
        {
            if (count == numbers.Length || !int.TryParse(list[range], CultureInfo.InvariantCulture, out numbers[count]))
            {
                return null;
            }

            count++;
        }

        return count == numbers.Length ? numbers : null;
    }

    private static string Malformed(string what, string form) =>
        $"{what} takes {form.Count(letter => letter == ',') + 1} whole numbers from {int.MinValue} to {int.MaxValue}: {form}.";

    /// <summary>The runs of consecutive numbers, such as "1000 to 1003 or 2000 to 2042".</summary>
    private static string Spans(IEnumerable<int> numbers)
    {
        var runs = new List<(int First, int Last)>();
        foreach (var number in numbers.Order())
        {
            if (runs.Count > 0 && runs[^1].Last + 1 == number)
            {
                runs[^1] = (runs[^1].First, number);
            }
            else
            {
                runs.Add((number, number));
            }
        }

        return Either(runs.ConvertAll(run => run.First == run.Last ? $"{run.First}" : $"{run.First} to {run.Last}"));
    }

    private static string Either(List<string> choices) =>
        choices.Count > 1 ? $"{string.Join(", ", choices[..^1])} or {choices[^1]}" : choices.Single();

    private static Ability[] Pairs(int[] numbers) => [.. numbers.Chunk(2).Select(pair => new Ability((AbType)pair[0], pair[1]))];

    /// <summary>A count of one material.</summary>
    internal sealed record Material(MaterialType Type, long Cnt) : GiftEntry;

    /// <summary>A count of one item.</summary>
    internal sealed record Item(int Id, int Cnt) : GiftEntry;

    /// <summary>A piece of equipment, with its abilities as pairs of type and value.</summary>
    internal sealed record Piece(int BaseId, Grades Grade, int Lv, int RndVal, int[] Abilities) : GiftEntry
    {
        public Equipment Make(int id) => new(id, BaseId, Lv, RndVal, Grade, false, Pairs(Abilities));
    }

    /// <summary>A soldier, with his abilities as pairs of type and value.</summary>
    internal sealed record Recruit(int BaseId, int Lv, int ReinCnt, Grades Grade, int[] Abilities) : GiftEntry
    {
        public Soldier Make(int id) => new(id, BaseId, Lv, ReinCnt, Grade, Pairs(Abilities));
    }
}
