namespace Brindlewark.Desktop.Services;

/// <summary>Sharing on a desktop: the text goes to the clipboard, and the picture is saved and shown.</summary>
internal sealed class ClipboardShare(string folder, SystemLinks links, IErrorLog errors) : IShare
{
    public void Share(string text, string fileName, byte[] png) => errors.Guard(() =>
    {
        SDL_SetClipboardText(text);
        var pictureFile = Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);
        File.WriteAllBytes(pictureFile, png);
        links.OpenFile(pictureFile);
    });
}
