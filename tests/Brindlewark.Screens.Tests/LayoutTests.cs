/*
 * Stages the named shot in each language and gathers the faults of them all before asserting, so
 * one failing run lists everything wrong with it.
 */
using Brindlewark.Headless.Shots;

namespace Brindlewark.Screens.Tests;

public class LayoutTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryScreenIsTidyInEveryLanguage(string name)
    {
        var shot = Shot.All.Single(shot => shot.Name == name);

        Assert.Empty(Shot.Languages.SelectMany(language => LayoutCheck.Faults(shot.Stage(language)).Select(fault => $"{language}: {fault}")));
    }
}
