/*
 * Checks that the pictures and fonts in the asset folder cover what the game's tables and texts
 * ask for. One test gathers the sprites named by the tables and looks for their files; another
 * draws the library's files and compares the pixels; the last holds the texts of each language
 * against its font. The drawing test starts from the files, so it also covers pictures that no
 * table names.
 */
using System.Security.Cryptography;
using Brindlewark.Headless.Shots;
using SkiaSharp;

namespace Brindlewark.Screens.Tests;

public class AssetTests
{
    private const int Side = 64;

    private readonly PictureLibrary library = new(Path.Combine(new HeadlessRun().Host.Platform.AssetRoot, "Sprites"));

    [Fact]
    public void EveryPictureThatTheTablesNameExists()
    {
        int[] frames = [0, 1, 2];
        // Range takes a start and a count, so these are id 0 and ids 1000 to 1019.
        int[] soldiers = [0, .. Enumerable.Range(1000, 20)];
        // A new table or kind of picture has to be added here, or its missing files go unnoticed.
        Sprite[] asked =
        [
            .. Enumerable.Range(1, 180).Select(ImgCtrl.GetEn),
            .. Enumerable.Range(0, 181).Select(ImgCtrl.GetMdl),
            .. frames.Select(frame => ImgCtrl.GetCh(0, frame)),
            .. soldiers.SelectMany(id => frames.Select(frame => ImgCtrl.GetSol(id, frame))),
            .. soldiers.Select(id => new Sprite($"Sol/Sol{id}")),
            .. EquipmentDefine.GetBaseList().Select(row => row.Img),
            .. ItemDefine.Get().Select(item => item.Img),
            .. ShopDefine.GetCastleList().Select(article => article.Img),
            .. SkillDefine.Get().Select(skill => skill.Img),
            .. StageDefine.GetStg().Select(stage => stage.Img),
            .. StageDefine.GetArea().Select(area => area.Img),
            .. BuildingDefine.GetList().SelectMany(building => new[] { building.Img, ImgCtrl.GetBl($"{building.Type}_1") }),
            .. Enum.GetValues<MaterialType>().Select(ImgCtrl.GetMtl),
            .. Enum.GetValues<Grades>().Select(ImgCtrl.GetUiFrame),
            .. Enumerable.Range(0, 8).Select(page => new Sprite($"Story/Prologue{page}")),
            new("Ld/En"), new("Ld/Jp"), new("Ld/Ch"), new("Ui/AppIcon"),
        ];

        Assert.DoesNotContain(asked, sprite => !library.Contains(sprite.Path));
    }

    [Fact]
    public void NoPictureIsBlankAndNoTwoOfAKindAreTheSame()
    {
        // Draw makes its own bitmap and canvas for each path, so the work can run in parallel. The
        // picture for "none" is exempt from both checks.
        var drawn = library.Paths.Where(path => path != ImgCtrl.GetNone().Path)
            .AsParallel().Select(path => (Path: path, Pixels: Draw(path))).ToList();

        // A drawing has 64 x 64 pixels of 4 bytes, 16,384 in all; fewer than 64 that are not 0
        // count as blank.
        Assert.Empty(drawn.Where(picture => picture.Pixels.Count(channel => channel != 0) < Side).Select(picture => picture.Path));
        // Arrays compare by reference, so the pixels are hashed to text to serve as a key. The top
        // folder is part of it, so equal pictures in different folders are allowed.
        Assert.Empty(drawn
            .GroupBy(picture => (picture.Path.Split('/')[0], Convert.ToHexString(SHA256.HashData(picture.Pixels))), picture => picture.Path)
            .Where(twins => twins.Count() > 1)
            .Select(twins => string.Join(" = ", twins)));
    }

    [Fact]
    public void EveryCharacterHasAGlyphInItsLanguagesFont()
    {
        foreach (var language in Shot.Languages)
        {
            // The language is set before the font is fetched, because the scene's font depends on
            // it.
            Cdm.Ins.SetLng(language);
            Lc.Init(language);
            var font = GameRun.Current.Host.Scene.Font;

            // Runes keep a character outside the 16-bit range in one piece, where single chars
            // would split it. A line break needs no glyph.
            Assert.DoesNotContain(
                Lc.AllTexts().SelectMany(entry => entry.Text.EnumerateRunes()).Distinct(),
                rune => rune.Value != '\n' && !font.Covers(rune));
        }
    }

    private byte[] Draw(string path)
    {
        using var picture = library.Load(path);
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, so pixels that the picture leaves alone are 0, as the blank check
        // expects.
        canvas.Clear();
        // Stretched to a square, so pictures of different sizes can be compared byte by byte.
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
