namespace Marigold.Game.Views;

/// <summary>A radio button: the one last pressed in its group looks chosen and the others do not.</summary>
public sealed class GroupBtn : Component
{
    public string groupId = "Group1";

    /// <summary>Shown while this button is the group's choice.</summary>
    public Node? selectedDisplay;

    /// <summary>Shown while another button of the group is the choice.</summary>
    public Node? unselectedDisplay;

    /// <summary>The group's choice when the scene starts.</summary>
    public bool defSelected;

    public void Click()
    {
        MyPlaySound.PlayDef(SoundName.Btn, 0);
        GroupBtnEvent.Click(groupId, Node);
    }

    protected override void OnEnabled() => EventBus.Listen<GroupBtnEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<GroupBtnEvent>(Hear);

    protected override void OnFirstRun()
    {
        if (defSelected) Click();
        Node.GetOrAddComponent<Button>().Clicked.Listen(Click);
        MyUGUI.FadeImmediate(selectedDisplay, defSelected ? 1 : 0);
        MyUGUI.FadeImmediate(unselectedDisplay, 0);
    }

    void Hear(GroupBtnEvent message)
    {
        if (message.EventName != GroupBtnEvent.ClickItem || message.groupId != groupId) return;
        var chosen = message.clickGO == Node;
        MyUGUI.FadeImmediate(selectedDisplay, chosen ? 1 : 0);
        MyUGUI.FadeImmediate(unselectedDisplay, chosen ? 0 : 1);
    }
}
