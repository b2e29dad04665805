namespace Brindlewark.Engine.Platform;

/// <summary>Hands web and mail links to the system.</summary>
public interface ILinks
{
    void Open(string url);
}
