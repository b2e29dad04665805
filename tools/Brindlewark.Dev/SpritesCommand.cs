/*
 * Goes through the pictures kind by kind, where the kind is the first part of the path, and fills
 * numbered sheets of up to 36. Each picture is loaded once, saved alone at its own size, and drawn
 * into its cell while the sheet is still open. The names under the cells come from the game's
 * texts, so the language is set before any sheet is drawn.
 */
using System.Text.RegularExpressions;
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Platform;
using Brindlewark.Headless;
using Brindlewark.Rules.Texts;
using SkiaSharp;

namespace Brindlewark.Dev;

/// <summary>Draws every picture as DIR/path.png, and contact sheets with the pictures' names in DIR/sheets.</summary>
internal static partial class SpritesCommand
{
    private const int Columns = 6, PerSheet = 36, CellSide = 240, NameHeight = 28;

    private static readonly SKColor SheetColor = new(0xFF5C5A86);

    public static int Run(string folder)
    {
        var library = new PictureLibrary(Path.Combine(new HeadlessRun().Host.Platform.AssetRoot, "Sprites"));
        Lc.Init(SystemLanguage.English);
        // Padding the digits makes text order follow number order: 2 becomes 000002 and sorts
        // before 000010. Only the sort key is padded, not the path.
        var inOrder = library.Paths.OrderBy(path => Number().Replace(path, number => number.Value.PadLeft(6, '0')), StringComparer.Ordinal);
        foreach (var kind in inOrder.GroupBy(path => path.Split('/')[0]))
        {
            foreach (var (number, paths) in kind.Chunk(PerSheet).Index())
            {
                // The rows are rounded up: 7 pictures need (7 + 5) / 6 = 2, which makes the sheet
                // 2 * 268 = 536 high.
                var size = new SKSize(Columns * CellSide, (paths.Length + Columns - 1) / Columns * (CellSide + NameHeight));
                Save(Path.Combine(folder, "sheets", $"{kind.Key}-{number + 1}.png"), size, sheet =>
                {
                    sheet.Clear(SheetColor);
                    foreach (var (place, path) in paths.Index())
                    {
                        using var picture = library.Load(path);
                        Save(Path.Combine(folder, path + ".png"), picture.CullRect.Size, canvas => canvas.DrawPicture(picture));
                        DrawCell(sheet, place, picture, NameOf(path));
                    }
                });
            }
        }

        return 0;
    }

    private static string NameOf(string path)
    {
        // The first run of digits in the path is the id, and a path without digits gets 0.
        var id = int.TryParse(Number().Match(path).Value, out var number) ? number : 0;
        var (kind, file) = (path.Split('/')[0], path.Split('/')[1]);
        // Five Stg ids in a row share an area: 1 to 5 give 1, and 6 gives (6 + 4) / 5 = 2. A kind
        // that is not listed is labelled with its file name alone.
        var name = kind switch
        {
            "En" or "Mdl" => Lc.GetEnName(id),
            "Eq" => Lc.GetEqName(id),
            "Sol" => Lc.GetSolName(id),
            "Item" => Lc.GetItemName(id),
            "Sh" => Lc.GetShopName(id),
            "Skl" => Lc.GetSkillName(id),
            "Area" => Lc.GetAreaName(id),
            "Stg" => Lc.GetAreaName((id + 4) / 5),
            _ => "",
        };
        return $"{file} {name}";
    }

    private static void DrawCell(SKCanvas sheet, int place, SKPicture picture, string name)
    {
        var (x, y) = (place % Columns * CellSide, place / Columns * (CellSide + NameHeight));
        // The longer side becomes 224, which leaves a margin of 8. A picture of 100 by 50 is drawn
        // 224 by 112, centred across the cell but kept at its top.
        var scale = (CellSide - 16) / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
        sheet.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, x + ((CellSide - (picture.CullRect.Width * scale)) / 2), y + 8));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK JP"), 16);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.DrawText(name, x + (CellSide / 2), y + CellSide + 14, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Fractions of a pixel in the size are cut off. The folder is created here because picture
    /// paths contain folders of their own.
    /// </summary>
    private static void Save(string file, SKSize size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width, (int)size.Height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, png.ToArray());
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
