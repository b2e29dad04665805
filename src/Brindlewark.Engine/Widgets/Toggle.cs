namespace Brindlewark.Engine.Widgets;

/// <summary>A button that stays on or off.</summary>
public class Toggle(string name = "") : Button(name)
{
    /// <summary>Raised by taps and by setting <see cref="IsOn"/> alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var other in Group.Where(other => value && other != this))
            {
                other.IsOn = false;
            }

            OnStateChanged();
            Changed?.Invoke(value);
        }
    }

    private Toggle[] Group { get; set; } = [];

    /// <summary>From now on, turning one of them on turns the others off, and a tap never turns one off.</summary>
    public static void MakeExclusive(params Toggle[] toggles) => Array.ForEach(toggles, toggle => toggle.Group = toggles);

    protected override void OnClick()
    {
        IsOn = Group.Length > 0 || !IsOn;
        base.OnClick();
    }
}
