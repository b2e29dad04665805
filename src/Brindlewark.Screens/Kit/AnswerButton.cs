using SkiaSharp;

namespace Brindlewark.Screens.Kit;

/// <summary>
/// The Yes or No of a question. It takes no press that comes within a moment of the question's coming into view, so that neither the
/// second click of a double click nor a tap meant for what lay beneath can answer it.
/// </summary>
public sealed class AnswerButton : GameButton
{
    /// <summary>In real time, which also passes while the game's time stands still.</summary>
    public static readonly TimeSpan DeafTime = TimeSpan.FromSeconds(0.25);

    private TimeSpan shownAt = Now;

    public AnswerButton(string name, Phrase phrase)
        : base(name, phrase) => Width = MessageWindow.AnswerWidth;

    /// <summary>How much longer the question hears nothing.</summary>
    public TimeSpan DeafFor => DeafTime - (Now - shownAt);

    public bool TakesAnswers => DeafFor <= TimeSpan.Zero;

    private static TimeSpan Now => GameRun.Current.Platform.Clock.Elapsed;

    /// <summary>The question has just come into view.</summary>
    public void Shown() => shownAt = Now;

    protected override void OnPress(SKPoint point)
    {
        if (TakesAnswers)
        {
            base.OnPress(point);
        }
    }
}
