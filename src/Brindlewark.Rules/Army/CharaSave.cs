using System.Text.Json.Serialization;

namespace Brindlewark.Rules.Army;

/// <summary>The king as he is saved. Everything else about him is computed anew at every start.</summary>
internal sealed record CharaSave(
    [property: JsonPropertyName("_str")] long Str,
    [property: JsonPropertyName("_int")] long Int,
    [property: JsonPropertyName("_vit")] long Vit,
    [property: JsonPropertyName("_dex")] long Dex,
    [property: JsonPropertyName("_luk")] long Luk,
    [property: JsonPropertyName("_hp")] long Hp,
    [property: JsonPropertyName("_mp")] long Mp,
    [property: JsonPropertyName("_lv")] int Lv,
    [property: JsonPropertyName("_stp")] int Stp,
    [property: JsonPropertyName("_exp")] long Exp,
    string? Name);
