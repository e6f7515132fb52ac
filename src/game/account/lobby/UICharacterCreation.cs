/*
 * Guides the player through naming a character and choosing its looks and class, then asks the
 * server to create it. Show opens the window on the first page with no class chosen, and each
 * change of head, body or class redraws the preview. FrameUpdate enables the buttons from the
 * current name and class, and closes the window outside the lobby. Create sends the request and
 * starts a routine that waits for a new character list; a refusal stops that wait and returns to
 * the name page.
 */
namespace Nimbora.Game;

/// <summary>Makes a character on three pages: its name, its looks and its class.</summary>
public sealed partial class UICharacterCreation : Component
{
    private static readonly string[] PageTitles = ["Character Creation", "Chose your appearance", "Chose your path"];

    /// <summary>
    /// Read with the same index as PlayerClass.InOrder, so a text must sit at the position of its
    /// class.
    /// </summary>
    private static readonly (string Title, string Body, string Foot)[] Paths =
    [
        ("The Warrior Path",
            "The Warrior is a melee fighter.\r\nUse your sword to destroy your foes!",
            "The warrior path focuses on both strength and strong defense."),
        ("The Archer Path",
            "The Archer uses a bow to fight.\r\nKeep your distance and control the field!",
            "The Archer path focuses on quick dodge and long distance combat."),
        ("The Wizard Path",
            "The Wizard uses a staff to fight and protect it's allies.\r\nUse your staff to cast powerful spells!",
            "The Wizard path focuses on either a defense or offense focused stance, while versatile, it adapts "
                + "better to group fighting."),
    ];

    private int activeHead;
    private int activeBody;
    private int pageIndex;
    /// <summary>
    /// -1 while no class is chosen, which keeps Create disabled.
    /// </summary>
    private int classIndex = -1;
    private Routine? waiting;

    private static NetworkManagerMMO Manager => MasterData.NetManager;

    public bool IsVisible() => panel.Active;

    public void Show()
    {
        // The lobby calls this every frame while there is nothing to select or restore, so an open
        // window must keep its page and name.
        if (IsVisible())
            return;

        panel.Active = true;
        // Adding the negated index lands on page 0 from any page: 2 - 2 = 0.
        ChangePage(-pageIndex);
        ChangeClass(-1);
        Stage.Focus.Give(nameInput);
    }

    /// <summary>
    /// Runs every frame outside the lobby, so it has to bear repeated calls. The chosen head and
    /// body are kept for the next Show.
    /// </summary>
    public void Hide()
    {
        waiting?.Stop();
        (nameInput.Text, panel.Active) = ("", false);
    }

    public void ChangePage(int change)
    {
        pageIndex = Math.Clamp(pageIndex + change, 0, pages.Length - 1);
        mainText.Text = PageTitles[pageIndex];
        foreach (var (index, page) in pages.Index())
            page.Active = index == pageIndex;
        ArrowLeft.SceneObject.Active = pageIndex > 0;
        ArrowRight.SceneObject.Active = pageIndex < pages.Length - 1;
        createButton.SceneObject.Active = pageIndex == pages.Length - 1;
    }

    public void ChangeClass(int classIdx)
    {
        classIndex = classIdx;
        var path = Paths.ElementAtOrDefault(classIdx);
        descTitle.SetTranslated(path.Title);
        descBody.SetTranslated(path.Body);
        descFoot.SetTranslated(path.Foot);
        foreach (var (index, mark) in classMarks.Index())
            mark.Enabled = index == classIdx;
        DrawPreview();
    }

    public void ChangeHead(bool right) => Cycle(ref activeHead, right, AppearanceData.Heads.Length);

    public void ChangeBody(bool right) => Cycle(ref activeBody, right, AppearanceData.Bodies.Length);

    protected override void OnActivated() => Manager.Refused += StopWaiting;

    protected override void OnDeactivated() => Manager.Refused -= StopWaiting;

    protected override void FrameUpdate()
    {
        if (Manager.state != NetworkState.Lobby)
            Hide();
        if (!IsVisible())
            return;

        ArrowRight.Interactable = Manager.IsAllowedCharacterName(nameInput.Text);
        // A running wait blocks a second request until a new list or a refusal arrives.
        createButton.Interactable = ArrowRight.Interactable && classIndex != -1 && waiting is not { IsRunning: true };
    }

    private void Cycle(ref int index, bool right, int count)
    {
        // Wraps both ways without going negative: with 5 heads, left from 0 gives (0 + 4) % 5 = 4,
        // and right from 4 gives 0. The count must not be zero.
        index = (index + (right ? 1 : count - 1)) % count;
        DrawPreview();
    }

    /// <summary>The chosen looks, in the starting gear of the chosen class.</summary>
    private void DrawPreview()
    {
        preview.SetBodyElement(CharacterDrawerEnum.Head, activeHead);
        preview.SetBodyElement(CharacterDrawerEnum.Body, activeBody);
        var chosen = PlayerClass.InOrder.ElementAtOrDefault(classIndex);
        foreach (var slot in (chosen ?? new PlayerClass()).equipmentInfo)
            preview.SetSlot(slot, slot.defaultItem.ToSlot());
    }

    private void Create()
    {
        Manager.Client.Send(new CharacterCreateMsg(nameInput.Text, classIndex, activeBody, activeHead));
        waiting = StartRoutine(WaitUntilCharacterExists(nameInput.Text));
    }

    private IEnumerable<Wait> WaitUntilCharacterExists(string name)
    {
        var before = Manager.CharactersAvailableMsg.characters;
        // Compares array references, not contents, so a new list counts even if it reads the same
        // as the old one.
        while (Manager.CharactersAvailableMsg.characters == before)
            yield return Wait.NextFrame;

        // A name missing from the new list gives -1, and the lobby then falls back to the first
        // character.
        Manager.selection = Array.FindIndex(Manager.CharactersAvailableMsg.characters ?? [], each => each.name == name);
        Hide();
    }

    /// <summary>The name is what a server refuses, so that is the page to come back to.</summary>
    private void StopWaiting()
    {
        waiting?.Stop();
        ChangePage(-pageIndex);
    }

    /// <summary>With no character to go back to, the only way out of this panel is out of the lobby.</summary>
    private void Cancel(Action leaveLobby)
    {
        // With an empty list and nothing to restore, the lobby would reopen this window at once,
        // so hiding it would not let the player out.
        if (Manager.CharactersAvailableMsg is { characters: [], deletedCharacters: null or [] })
            leaveLobby();
        else
            Hide();
    }
}
