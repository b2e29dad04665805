using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewark.Engine.Pictures;

/// <summary>The pictures below one folder: a path names an SVG drawing, or else a recipe in a <c>*.recipes</c> file beside it.</summary>
public sealed class PictureLibrary(string root)
{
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
        var layers = new List<(SvgDrawing Drawing, SKMatrix Placement)>();
        try
        {
            Collect(path, svg => svg, SKMatrix.Identity, layers);
            using var recorder = new SKPictureRecorder();
            var bounds = layers[0].Drawing.Bounds;
            var canvas = recorder.BeginRecording(bounds);
            canvas.ClipRect(bounds);
            foreach (var (drawing, placement) in layers)
            {
                canvas.SetMatrix(in placement);
                drawing.Draw(canvas);
            }

            return recorder.EndRecording();
        }
        finally
        {
            layers.ForEach(layer => layer.Drawing.Dispose());
        }
    }

    private void Collect(string path, Func<string, string> recolour, SKMatrix placement, List<(SvgDrawing, SKMatrix)> layers)
    {
        if (File.Exists(DrawingFile(path)))
        {
            layers.Add((new SvgDrawing(recolour(File.ReadAllText(DrawingFile(path)))), placement));
            return;
        }

        var recipe = FindRecipe(path) ?? throw new FileNotFoundException($"There is no picture {path}.");
        foreach (var layer in recipe.Layers)
        {
            Collect(layer.Path, svg => recolour(layer.Palette.Apply(svg)), placement.PreConcat(layer.Placement), layers);
        }
    }

    private string DrawingFile(string path) => Path.Combine(root, path + ".svg");

    private Recipe? FindRecipe(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : RecipesOf(path[..slash]).GetValueOrDefault(path[(slash + 1)..]);
    }

    private Dictionary<string, Recipe> RecipesOf(string folder) => recipesByFolder.GetOrAdd(folder, ReadRecipes);

    private Dictionary<string, Recipe> ReadRecipes(string folder)
    {
        var directory = Path.Combine(root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*.recipes").SelectMany(file => Recipe.ParseAll(File.ReadLines(file))).ToDictionary()
            : [];
    }
}
