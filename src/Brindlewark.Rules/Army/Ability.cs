using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewark.Rules.Army;

/// <summary>One bonus that a piece of equipment or a soldier gives the king.</summary>
public sealed class Ability(AbType abType, int val)
{
    [JsonPropertyName("val")]
    public int Val { get; private set; } = val;

    public AbType AbType { get; private set; } = abType;

    [JsonIgnore]
    public string Desc => Lc.Format(AbilityDefine.GetDesc(AbType), Val);

    /// <summary>The text in which a piece or a soldier saves its abilities.</summary>
    public static string PrepSave(IReadOnlyList<Ability> abilities) => Json.Write(abilities);

    /// <exception cref="JsonException">The text is not a list of abilities.</exception>
    public static List<Ability> LoadSave(string? text) =>
        [.. Json.Read<List<Ability?>>(text ?? "").Select(ability => ability ?? throw new JsonException("An ability is null."))];

    public void Clear() => (AbType, Val) = (AbType.None, 0);

    public void SetGem() => Val++;
}
