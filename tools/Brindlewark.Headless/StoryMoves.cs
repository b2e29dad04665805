namespace Brindlewark.Headless;

/// <summary>The taps that take a player through the prologue and the dialogues.</summary>
public static class StoryMoves
{
    private const string NameWindow = "PrologueWindow/NameWindow";
    private const string Dialogue = "FarceWindow/Bg";

    public static void NameTheKing(this HeadlessPlayer player, string name)
    {
        player.Type($"{NameWindow}/NameInputField", name);
        player.Tap($"{NameWindow}/OkBtn");
        player.WaitUntil(() => !player.IsShown(NameWindow));
    }

    public static void TurnProloguePages(this HeadlessPlayer player, int pages)
    {
        for (; pages > 0; pages--)
        {
            player.Tap("PrologueWindow/Bg");
            player.Wait(1);
        }
    }

    /// <summary>Taps through the dialogue on screen, if there is one.</summary>
    public static void ReadStory(this HeadlessPlayer player)
    {
        while (player.IsShown(Dialogue))
        {
            player.Tap(Dialogue);
        }
    }
}
