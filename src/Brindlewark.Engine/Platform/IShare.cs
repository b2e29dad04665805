namespace Brindlewark.Engine.Platform;

/// <summary>Offers a text and a picture to other applications.</summary>
public interface IShare
{
    void Share(string text, string fileName, byte[] png);
}
