namespace Standfast.Engine.Ui;

/// <summary>A button that flips between on and off, and shows a mark while it is on.</summary>
public sealed class Toggle : Button
{
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    protected override void OnCreate() => ShowMark();

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    private void ShowMark() => Mark?.Active = IsOn;
}
