namespace Brindlewark.Screens.Kit;

/// <summary>A node that shows fixed texts of its own.</summary>
public interface ILocalized
{
    void Localize();
}
