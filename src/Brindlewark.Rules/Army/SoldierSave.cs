using System.Text.Json.Serialization;

namespace Brindlewark.Rules.Army;

/// <summary>A soldier as it is saved. The abilities are JSON inside a string.</summary>
internal sealed record SoldierSave(
    [property: JsonPropertyName("_lv")] int Lv,
    [property: JsonPropertyName("_reincnt")] int ReinCnt,
    [property: JsonPropertyName("_islock")] bool IsLock,
    [property: JsonPropertyName("_abilities")] string? Abilities,
    [property: JsonPropertyName("rndAts")] float RndAts,
    [property: JsonPropertyName("rndVal")] float RndVal,
    int BaseId,
    int Id,
    Grades Grade);
