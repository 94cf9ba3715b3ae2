namespace Mahjong.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    private List<Toggle> members = [];

    /// <summary>Whether a click may switch off the toggle that is on, leaving none on.</summary>
    public bool allowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> toggles => members;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? activeToggle
    {
        get
        {
            foreach (var toggle in members)
            {
                if (toggle.isOn)
                {
                    return toggle;
                }
            }
            return null;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!members.Contains(toggle))
        {
            members.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => members.Remove(toggle);

    internal void TurnOthersOff(Toggle keep)
    {
        // A handler may change the group; work on the members as they were.
        foreach (var toggle in members.ToArray())
        {
            if (toggle != keep)
            {
                toggle.isOn = false;
            }
        }
    }

    protected internal override void OnCopied() => members = [];
}
