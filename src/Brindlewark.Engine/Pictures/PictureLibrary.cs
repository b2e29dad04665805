/*
 * Finds pictures by path under one root folder and turns them into Skia pictures. Load has Collect
 * walk a recipe down to its SVG files, gathering drawings in painting order with their final
 * placements, and then records them into one picture. Recipes are parsed once per folder and kept,
 * so later edits to those files go unseen by the same instance, while SVG files are read on each
 * load.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Brindlewark.Engine.Pictures;

/// <summary>The pictures below one folder: a path names an SVG drawing, or else a recipe in a <c>*.recipes</c> file beside it.</summary>
public sealed class PictureLibrary(string root)
{
    /// <summary>
    /// Left out of Paths only; Contains and Load still accept paths in this folder.
    /// </summary>
    private const string IngredientFolder = "Parts";

    private readonly ConcurrentDictionary<string, Dictionary<string, Recipe>> recipesByFolder = new();

    /// <summary>Every picture but the ingredients of recipes.</summary>
    public IEnumerable<string> Paths =>
        from directory in Directory.EnumerateDirectories(root)
        let folder = Path.GetFileName(directory)
        where folder != IngredientFolder
        from name in Directory.EnumerateFiles(directory, "*.svg").Select(Path.GetFileNameWithoutExtension).Concat(RecipesOf(folder).Keys)
        select $"{folder}/{name}";

    public bool Contains(string path) => File.Exists(DrawingFile(path)) || FindRecipe(path) is not null;

    /// <summary>Reads a picture; its cull rectangle is its canvas. The caller disposes it.</summary>
    public SKPicture Load(string path)
    {
        // Owned here until the finally block, which also frees the drawings already read when a
        // later layer fails.
        var layers = new List<(SKPicture Drawing, SKMatrix Placement)>();
        try
        {
            Collect(path, svg => svg, SKMatrix.Identity, layers);
            using var recorder = new SKPictureRecorder();
            // The first drawing alone sets the canvas size, without its placement, and later
            // layers are cut off at its edges. A successful Collect adds at least one layer, so
            // the index is valid.
            var bounds = layers[0].Drawing.CullRect;
            var canvas = recorder.BeginRecording(bounds);
            canvas.ClipRect(bounds);
            foreach (var (drawing, placement) in layers)
            {
                canvas.DrawPicture(drawing, in placement);
            }

            return recorder.EndRecording();
        }
        finally
        {
            layers.ForEach(layer => layer.Drawing.Dispose());
        }
    }

    // An SKSvg object would also keep the document ready for animation and hit-testing, which a still picture never needs.
    private static SKPicture? Read(string svg)
    {
        var model = new SkiaModel(new SKSvgSettings());
        return SvgService.FromSvg(svg) is { } document ? SKSvg.ToPicture(document, model, new SkiaSvgAssetLoader(model)) : null;
    }

    private void Collect(string path, Func<string, string> recolour, SKMatrix placement, List<(SKPicture, SKMatrix)> layers)
    {
        // A drawing file is tried first, so it hides a recipe with the same path.
        if (File.Exists(DrawingFile(path)))
        {
            var drawing = Read(recolour(File.ReadAllText(DrawingFile(path))));
            layers.Add((drawing ?? throw new FormatException($"{path} is not a drawing."), placement));
            return;
        }

        var recipe = FindRecipe(path) ?? throw new FileNotFoundException($"There is no picture {path}.");
        foreach (var layer in recipe.Layers)
        {
            // The inner palette runs first and the outer one on its result: #111111>#222222 inside
            // #222222>#333333 gives #333333. Placements nest likewise, the layer's own being
            // applied to a point before its parent's.
            Collect(layer.Path, svg => recolour(layer.Palette.Apply(svg)), placement.PreConcat(layer.Placement), layers);
        }
    }

    private string DrawingFile(string path) => Path.Combine(root, path + ".svg");

    private Recipe? FindRecipe(string path)
    {
        // The last slash parts folder from name, so A/B/C is recipe C in folder A/B. A path
        // without a slash can't name a recipe.
        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : RecipesOf(path[..slash]).GetValueOrDefault(path[(slash + 1)..]);
    }

    private Dictionary<string, Recipe> RecipesOf(string folder) => recipesByFolder.GetOrAdd(folder, ReadRecipes);

    private Dictionary<string, Recipe> ReadRecipes(string folder)
    {
        var directory = Path.Combine(root, folder);
        // A name used twice among the recipes of one folder makes ToDictionary throw.
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*.recipes").SelectMany(file => Recipe.ParseAll(File.ReadLines(file))).ToDictionary()
            : [];
    }
}
