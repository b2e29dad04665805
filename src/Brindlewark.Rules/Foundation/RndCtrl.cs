namespace Brindlewark.Rules.Foundation;

/// <summary>The game's random draws. Whole-number ranges include both ends.</summary>
public static class RndCtrl
{
    private const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static RandomSource Source => GameRun.Current.Host.Random;

    public static string GetString(int length) => new([.. Enumerable.Range(0, length).Select(_ => Chars[Source.Range(0, Chars.Length)])]);

    public static float GetValue() => Source.Value();

    public static int GetValue(int min, int max) => Source.Range(min, max + 1);

    public static float GetValue(float min, float max) => Source.Range(min, max);

    /// <summary>A value rounded to <paramref name="round"/> - 1 decimal places.</summary>
    public static double GetValue(float min, float max, int round) => Math.Round(GetValue(min, max), round - 1, MidpointRounding.AwayFromZero);

    public static int GetValue(IReadOnlyList<int> choices) => choices[Source.Range(0, choices.Count)];

    /// <summary>A position drawn by weight; 1 when the weights add up to nothing.</summary>
    public static int GetIndex(IReadOnlyList<int> weights)
    {
        var roll = GetValue(1, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] >= roll)
            {
                return i;
            }

            roll -= weights[i];
        }

        return 1;
    }

    /// <summary>A key drawn by its weight, walking the entries in their order.</summary>
    public static TKey GetIndex<TKey>(IReadOnlyDictionary<TKey, int> weights) => weights.Keys.ElementAt(GetIndex([.. weights.Values]));
}
