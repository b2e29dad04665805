namespace Brindlewark.Headless.Playthrough;

/// <summary>The whole game, played by taps alone: a new king's first life, then a late save to its end.</summary>
public static class Journey
{
    /// <exception cref="InvalidOperationException">The game could not be played on, broke a rule or kept a screen to itself.</exception>
    public static void Play(Diary diary)
    {
        using var server = new LocalServer(() => diary.Now);
        FirstLife.Play(Start("A new game", Saves.None));

        var veteran = Start("A late save", LateGame.Prepare);
        TownTour.Play(veteran);
        FooterTour.Play(veteran);
        OnlineTour.Play(veteran);
        LastCampaign.Play(veteran);

        var unseen = diary.UnseenScreens();
        Check.That(unseen.Count == 0, $"every screen was opened, but not {string.Join(", ", unseen)}");
        veteran.Note("Every screen has been opened");

        PatientPlayer Start(string chapter, Action save)
        {
            var platform = new HeadlessPlatform { Http = server };
            diary.BeginChapter(chapter, platform);
            return new PatientPlayer(new HeadlessPlayer(save, platform), diary);
        }
    }
}
