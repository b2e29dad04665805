/*
 * Checks how save entries are enciphered, written as text, held back and read again. SaveDataCtrl
 * passes keys and values through Crypt into the platform's preferences, and a restart drops what
 * is only in memory. Tests that look at the raw store use the platform directly, while the others
 * go through SaveDataCtrl.
 */
namespace Brindlewark.Rules.Tests.Foundation;

public class SaveDataCtrlTests
{
    private readonly HeadlessRun run = new(settings: new BuildSettings { SavePassword2 = "TESTPW12", SavePassword = "OLDERPW1" });

    [Fact]
    public void EntriesAreEncipheredAsOpensslDoesIt()
    {
        SaveDataCtrl.SetString("CDM_PLAY_TIME", "王さま, long live the King");

        // Both texts are fixed literals: a change of cipher, encoding or password would make
        // existing saves unreadable, and fails here.
        Assert.True(run.Platform.Preferences.TryGet("JbyeDbCMRIyuqOUQ95Y+UA==", out var stored));
        Assert.Equal("myy9d9Dy82hTGX8MdfW5ZPaaSTW6pCgCK/emGgjXl3E=", stored);
    }

    [Fact]
    public void ValuesHaveTheirTextFormsAndSurviveARestart()
    {
        var time = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        SaveDataCtrl.SetFloat("float", 0.01f + 0.02f);
        SaveDataCtrl.SetBool("bool", true);
        SaveDataCtrl.SetLong("long", (1L << 32) + 7);
        SaveDataCtrl.SetDateTime("time", time);
        // A default time is written as 0 and counts as no time, so reading it gives the caller's
        // default.
        SaveDataCtrl.SetDateTime("no time", default);
        SaveDataCtrl.SetString("empty", "");
        run.Restart();

        Assert.Equal(["0.03", "True", "0", ""], new[] { "float", "bool", "no time", "empty" }.Select(key => SaveDataCtrl.GetString(key, "absent")));
        // A long read as an int keeps its low 32 bits: 2^32 + 7 gives 7.
        Assert.Equal(7, SaveDataCtrl.GetInt("long", 0));
        Assert.Equal(time, SaveDataCtrl.GetDateTime("time", default));
        Assert.Equal(time, SaveDataCtrl.GetDateTime("no time", time));
    }

    [Fact]
    public void HeldWritesAreReadBackAndMadeOnlyWhenTheOuterHoldEnds()
    {
        SaveDataCtrl.SetString("kept", "old");
        var before = Stored();
        // Within a hold, reads see the pending writes while the store stays untouched. Holds nest,
        // and the end of the inner one must not write yet.
        using (SaveDataCtrl.Hold())
        {
            using (SaveDataCtrl.Hold())
            {
                SaveDataCtrl.SetString("kept", "new");
                SaveDataCtrl.SetString("added", "1");
            }

            SaveDataCtrl.SetString("added", "2");
            SaveDataCtrl.Delete("kept");
            Assert.Equal((false, "", "2"), (SaveDataCtrl.Has("kept"), SaveDataCtrl.GetString("kept", ""), SaveDataCtrl.GetString("added", "")));
            Assert.Equal(before, Stored());
        }

        run.Restart();
        Assert.Equal((false, "2"), (SaveDataCtrl.Has("kept"), SaveDataCtrl.GetString("added", "")));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("")]
    [InlineData("1,5")]
    public void AnUnreadableValueGivesTheDefault(string text)
    {
        // All three texts are present but unreadable, so the default must serve for bad text as
        // well as for a missing key.
        SaveDataCtrl.Set("key", text);

        Assert.Equal((9, 9f, true), (SaveDataCtrl.GetInt("key", 9), SaveDataCtrl.GetFloat("key", 9), SaveDataCtrl.GetBool("key", true)));
    }

    [Theory]
    [InlineData("TESTPW12", "TESTPW12")]
    [InlineData("OLDERPW1", "OLDERPW1")]
    [InlineData("STRANGER", "TESTPW12")]
    public void TheCipherKeepsThePasswordThatReadsAPlayTime(string savedUnder, string chosen)
    {
        // The play time is the probe: each known password is tried on it, and when neither can
        // read it the choice falls on SavePassword2.
        Crypt.Ins.Init(savedUnder);
        SaveDataCtrl.SetInt(Cdm.CDM_PLAY_TIME, 12);
        run.Restart();

        SaveDataCtrl.ChoosePassword();

        // Equal cipher texts for the same probe show that the same password is in use.
        Assert.Equal(new Crypt(chosen).En("probe"), Crypt.Ins.En("probe"));
    }

    /// <summary>
    /// Returns a copy, so that a snapshot taken earlier does not change with the store.
    /// </summary>
    private Dictionary<string, string> Stored() => ((MemoryPreferences)run.Platform.Preferences).Entries.ToDictionary();
}
