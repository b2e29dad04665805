namespace Brindlewark.Desktop.Services;

/// <summary>Opens web and mail links with the system's handler. Any other kind could start a program, so it is refused.</summary>
internal sealed class SystemLinks(IErrorLog errors) : ILinks
{
    /// <summary>The link as the system gets it, or null if it is of a kind that is refused.</summary>
    public static Uri? Accept(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" ? link : null;

    public void Open(string url)
    {
        if (Accept(url) is { } link)
        {
            Launch(link);
        }
        else
        {
            errors.Report(new ArgumentException("Only web and mail links are opened.", nameof(url)));
        }
    }

    /// <summary>Shows a file that the game has written itself.</summary>
    public void OpenFile(string path) => Launch(new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25") }.Uri);

    private void Launch(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            errors.Report(new IOException($"The system did not open a {link.Scheme} link: {SDL_GetError()}"));
        }
    }
}
