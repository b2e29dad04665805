using System.Text.Json.Serialization;

namespace Brindlewark.Rules.Inventory;

/// <summary>The JSON form of a piece, in the save and on the game server. Its abilities are a JSON text inside it.</summary>
internal sealed record SavedEquipment(
    [property: JsonPropertyName("baseId")] int BaseId,
    [property: JsonPropertyName("rndVal")] int RndVal,
    [property: JsonPropertyName("_lv")] int Lv,
    [property: JsonPropertyName("_abilities")] string? Abilities,
    int Id,
    int EquipNo,
    bool IsGacha,
    bool IsLock,
    Grades Grade);
