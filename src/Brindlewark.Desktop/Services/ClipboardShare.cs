namespace Brindlewark.Desktop.Services;

/// <summary>Sharing on a desktop: the text goes to the clipboard, and the picture is saved and shown.</summary>
internal sealed class ClipboardShare(string pictureFile, SystemLinks links, IErrorLog errors) : IShare
{
    public void Share(string text, byte[] png) => errors.Guard(() =>
    {
        SDL_SetClipboardText(text);
        File.WriteAllBytes(pictureFile, png);
        links.OpenFile(pictureFile);
    });
}
