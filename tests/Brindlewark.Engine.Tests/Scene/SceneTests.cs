/*
 * Tests the scene tree through a headless GameHost: layout, the fit of the canvas to a screen,
 * pointer and text input, and partial repainting. Each test loads nodes into host.Scene, drives
 * them through host.Input or a Renderer, and reads the result off the nodes or the pixels. The
 * host uses a temporary asset folder, into which the repaint test writes its sprite.
 */
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using Brindlewark.Engine.Widgets;
using SkiaSharp;

namespace Brindlewark.Engine.Tests.Scene;

public sealed class SceneTests : IDisposable
{
    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    private readonly GameHost host;

    public SceneTests() => host = new GameHost(new HeadlessRun().Host.Platform with { AssetRoot = assets.FullName }, new RandomSource(0));

    public void Dispose() => assets.Delete(recursive: true);

    [Fact]
    public void ARowSharesWhatIsLeftAndPathsSkipUnnamedNodes()
    {
        var hidden = new Node { Width = 500, Active = false };
        var row = new Row
        {
            Gap = 10,
            Padding = 20,
            Children = { new Node { Width = 60 }, hidden, new Node { Grow = 1 }, new Node("Wide") { Grow = 2 } },
        };
        host.Scene.Load("Test", new Node("Panel") { Height = 100, Anchor = Anchor.Bottom, Children = { row } });

        // The canvas is 720 by 1280, so the panel starts at y = 1180 and the padding leaves 680 by
        // 60. Less the fixed 60 and two gaps of 10, 600 is shared 1 to 2, and "Wide" gets the last
        // 400. The inactive node takes neither width nor a gap, and the path passes over the
        // unnamed row.
        Assert.Equal(new SKRect(300, 1200, 700, 1260), host.Scene.Root.Find("Panel/Wide")!.Bounds);
    }

    [Theory]
    [InlineData(1080, 2340, 1.5f, 0, 210)]
    [InlineData(1920, 1280, 1f, 600, 0)]
    public void TheCanvasFitsAnyScreenCentred(int width, int height, float scale, int left, int top)
    {
        // The smaller ratio decides the scale: 1080 / 720 is 1.5 and 2340 / 1280 is about 1.83. At
        // 1.5 the canvas is 1920 high, and half of the 420 left over gives the top margin of 210.
        var viewport = new Viewport(width, height);

        Assert.Equal((scale, new SKPoint(0, 0)), (viewport.Scale, viewport.ToCanvas(new SKPoint(left, top))));
    }

    [Fact]
    public void ADragInAScrollViewScrollsInsteadOfTapping()
    {
        var taps = 0;
        var button = new Button { Height = 1000 };
        button.Clicked += () => taps++;
        var view = new ScrollView { Height = 400, Anchor = Anchor.Top, Children = { button } };
        host.Scene.Load("Test", view);

        host.Input.Press(new SKPoint(100, 300));
        host.Input.Move(new SKPoint(100, 280));
        host.Input.Move(new SKPoint(100, 180));
        host.Input.Release(new SKPoint(100, 180));
        // The finger moved 120 in all, but the first 20 only turned the press into a drag, so the
        // view scrolled by 100 and the release is no tap.
        Assert.Equal((0, 100f), (taps, view.Scroll));
        // The button is 1000 high and reaches past this point, but the view ends at 400 and cuts
        // off hits along with it.
        Assert.Null(host.Scene.HitTest(new SKPoint(100, 500)));

        host.Input.Wheel(new SKPoint(100, 100), -100);
        // Scrolling stops where the content ends: 1000 less the view's 400.
        Assert.Equal(600, view.Scroll);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit()
    {
        const string Family = "👨‍👩‍👧";
        var field = new InputField { CharacterLimit = 3 };
        host.Scene.Load("Test", field);
        host.Input.Focus(field);

        host.Input.Compose("おう");
        Assert.Equal("", field.Text);

        host.Input.Type($"王\n{Family}é!");
        // The line break is dropped, the family counts as one character although it is several
        // code points, and "!" would be the fourth.
        Assert.Equal($"王{Family}é", field.Text);

        host.Input.Key(EditKey.Left);
        host.Input.Key(EditKey.Backspace);
        host.Input.Type("ab");
        // Left steps over é and Backspace removes the whole family, which leaves room for one
        // character: "a" goes in and "b" does not.
        Assert.Equal("王aé", field.Text);
    }

    [Theory]
    [InlineData("e", "\u0301",  100_000, 10, 1)]
    [InlineData("👍", "\u200D👍", 50_000,  15, 1)]
    [InlineData("👨‍👩‍👧‍👦", "👨‍👩‍👧‍👦",   7,       55, 5)]
    [InlineData("👩🏽‍💻", "👩🏽‍💻",    7,       56, 8)]
    public void APasteKeepsAFewCodePointsACharacterAndTheFieldsLength(string first, string repeated, int times, int units, int characters)
    {
        var field = new InputField { CharacterLimit = 8, LengthLimit = 64 };
        host.Scene.Load("Test", field);
        host.Input.Focus(field);

        host.Input.Type(first + string.Concat(Enumerable.Repeat(repeated, times)));

        // A character keeps at most 10 code points: e with 9 accents is 10 units, and five thumbs
        // with five joiners are 15. The four-person family takes 11 units, so five make 55 and a
        // sixth would pass 64. The last emoji takes 7, so all eight fit in 56.
        Assert.Equal((units, characters), (field.Text.Length, TextLimits.Characters(field.Text).Count));
        // The comparison is ordinal because a cultural one may ignore joiners and accents.
        Assert.StartsWith(field.Text, first + string.Concat(Enumerable.Repeat(repeated, times)), StringComparison.Ordinal);
    }

    [Fact]
    public void WhatATapCoversIsNeitherHoveredNorTypedInto()
    {
        var (field, point) = (new InputField(), new SKPoint(100, 100));
        // The covering node appears during the click itself, after the field was hovered and
        // pressed, so both hover and typing must be taken from the field without another move.
        field.Clicked += () => host.Scene.Root.Children.Add(new Node { TakesInput = true });
        host.Scene.Load("Test", field);

        host.Input.Move(point);
        host.Input.Press(point);
        host.Input.Release(point);
        host.Input.Type("unseen");

        Assert.Equal((false, ""), (field.IsHovered, field.Text));
    }

    [Fact]
    public void RepaintingOnlyWhatChangedGivesTheSamePixelsAsPaintingAll()
    {
        File.WriteAllText(
            Path.Combine(assets.CreateSubdirectory("Sprites").FullName, "Sky.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16"><rect width="9" height="16" fill="cyan"/></svg>""");
        var label = new Label { Text = "Before", Anchor = Anchor.Center, Outline = SKColors.Black };
        var (red, blue) = (Square(SKColors.Red), Square(SKColors.Blue));
        var faded = new Image { Sprite = new("Sky"), Covers = true, Tint = SKColors.White.WithAlpha(128) };
        host.Scene.Load("Test", new Box { Style = new BoxStyle(SKColors.Gray) }, faded, red, blue, label);
        var viewport = new Viewport(540, 960);
        using var renderer = new Renderer(host);
        using var kept = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(kept);
        // The first draw paints everything; later ones touch only the changed parts of the same
        // bitmap.
        renderer.Draw(canvas, viewport);

        Action[] changes =
        [
            () => label.Text = "After", red.BringToFront, () => host.Scene.Root.Children.Add(blue),
            () => red.Position = new(90, 33), () => blue.Alpha = 0.5f, red.Destroy,
        ];
        foreach (var change in changes)
        {
            change();
            // A square is 150 pixels high at this scale, so a rectangle of 400 or more would mean
            // that too much was repainted. The second draw finds nothing left to do.
            Assert.All(renderer.Draw(canvas, viewport), rect => Assert.True(rect.Height < 400));
            Assert.Empty(renderer.Draw(canvas, viewport));

            // The changes pile up, so each is compared with a picture painted afresh. The
            // half-transparent image would show any area that was painted over without being
            // cleared.
            using var whole = SKBitmap.Decode(Renderer.CapturePng(host, viewport));
            Assert.True(whole.Pixels.SequenceEqual(kept.Pixels));
        }

        static Box Square(SKColor color) => new() { Side = 200, Style = new BoxStyle(color) };
    }
}
