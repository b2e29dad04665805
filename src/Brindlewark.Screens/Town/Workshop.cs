namespace Brindlewark.Screens.Town;

/// <summary>A building whose services are panels of the equipment window.</summary>
public abstract class Workshop(BuildingTypes blType) : WindowTown(blType)
{
    protected GameButton AddWork(string name, Phrase caption, Sprite icon, EqWinTypes work) => AddService(name, caption, icon, () =>
    {
        EqWindow.Ins.SetWinType(work);
        EqWindow.Ins.OpenWindow();
    });
}
