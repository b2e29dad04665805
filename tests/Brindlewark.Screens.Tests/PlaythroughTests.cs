/*
 * Plays the whole Journey and writes its Diary to the output of the test.
 */
using Brindlewark.Headless.Playthrough;
using Xunit.Abstractions;

namespace Brindlewark.Screens.Tests;

public class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void TheGameCanBePlayedThroughByTapsAlone() => Journey.Play(new Diary(output.WriteLine));
}
