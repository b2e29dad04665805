using Brindlewark.Engine;

namespace Brindlewark.Headless;

/// <summary>A random source whose next draws can be dictated; when they run out, it draws from its seed.</summary>
public sealed class ScriptedRandom(int seed = 1) : RandomSource(seed)
{
    private readonly Queue<float> next = [];

    /// <summary>Each value, from 0 to 1, is one draw: the fraction of the way through whatever range is asked for.</summary>
    public void Next(params float[] draws) => Array.ForEach(draws, next.Enqueue);

    public override float Value() => next.TryDequeue(out var draw) ? draw : base.Value();

    public override int Range(int min, int max) =>
        next.TryDequeue(out var draw) ? Math.Max(min, Math.Min(min + (int)(draw * (max - min)), max - 1)) : base.Range(min, max);
}
