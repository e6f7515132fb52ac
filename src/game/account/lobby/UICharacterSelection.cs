/*
 * Runs the lobby: shows the account's characters and sends requests to select, delete or restore
 * one. FrameUpdate polls the network manager, which holds the character list and the selection; a
 * click on a row just changes the selection, and the next frame notices the difference and calls
 * Refresh. Start hides the panel, fades the screen out and then sends the chosen index, and a
 * refusal brings the lobby back. Leaving the lobby state resets the flags for the next visit.
 */
using Torvek.Utils;
using static Nimbora.Game.CharactersAvailableMsg;

namespace Nimbora.Game;

/// <summary>The lobby: the account's characters, and what can be done with them.</summary>
public sealed partial class UICharacterSelection : Component
{
    /// <summary>
    /// What the last Refresh drew. The list is compared by reference, so each newly received one
    /// causes a redraw.
    /// </summary>
    private (CharacterPreview[]? List, int Selection) drawn;
    private bool loaded;
    private bool isStarting;

    private static NetworkManagerMMO Manager => MasterData.NetManager;

    private static string[] DeletedNames => Manager.CharactersAvailableMsg.deletedCharacters ?? [];

    /// <summary>
    /// Null when no list has come or the selection lies outside it, as can happen when a shorter
    /// list arrives.
    /// </summary>
    private static CharacterPreview? Selected => Manager.CharactersAvailableMsg.characters is { } list
        && Manager.selection >= 0 && Manager.selection < list.Length
            ? list[Manager.selection]
            : null;

    /// <summary>Draws a character with the equipment slots of its class.</summary>
    public static void Draw(CharacterDrawer chara, CharacterPreview preview)
    {
        chara.SetBodyElement(CharacterDrawerEnum.Head, preview.head);
        chara.SetBodyElement(CharacterDrawerEnum.Body, preview.body);
        var slots = PlayerClass.Registry.Find(preview.charClass ?? "")?.equipmentInfo ?? [];
        // Slots and equipment pair up by position, and a missing entry becomes the default slot. A
        // class that is not found has no slots here, so just head and body are set.
        for (var index = 0; index < slots.Length; index++)
            chara.SetSlot(slots[index], preview.equipment?.ElementAtOrDefault(index) ?? default);
    }

    public void Load()
    {
        if (loaded)
            return;

        CameraMMO2D.main?.SetState(CameraState.CharacterSelection);
        ControlMod.singleton?.DeactivateJoy();
        loaded = true;
    }

    protected override void OnActivated() => Manager.Refused += GiveUpStarting;

    /// <summary>
    /// Clears the list and the selection too, so that the next lobby does not start with the
    /// characters of this one.
    /// </summary>
    protected override void OnDeactivated()
    {
        Manager.Refused -= GiveUpStarting;
        (Manager.CharactersAvailableMsg, Manager.selection) = (default, -1);
    }

    protected override void FrameUpdate()
    {
        waitPanel.Active = Manager.Client.IsActive && Manager.state is NetworkState.Login or NetworkState.Handshake;
        if (Manager.state != NetworkState.Lobby || Manager.CharactersAvailableMsg.characters is not { } characters)
        {
            (panel.Active, loaded, isStarting) = (false, false, false);
            return;
        }

        Load();

        // Someone who deleted their last character must still be able to restore it.
        if (characters is [] && DeletedNames is [])
            uiCharacterCreation.Show();
        panel.Active = !isStarting && !uiCharacterCreation.IsVisible();
        if (drawn != (characters, Manager.selection))
            Refresh(characters);
    }

    private void Refresh(CharacterPreview[] characters)
    {
        if (Selected == null)
            Manager.selection = characters.Length > 0 ? 0 : -1;
        // Taken after the selection is corrected, so that the next frame finds no difference and
        // does not draw again.
        drawn = (characters, Manager.selection);

        recoverButton.SceneObject.Active = DeletedNames.Length > 0;
        createButton.SceneObject.Active = characters.Length < Manager.characterLimit;
        character.Active = startButton.SceneObject.Active = deleteButton.SceneObject.Active = Selected != null;
        if (Selected is { } chosen)
        {
            characterName.Text = string.Format("{0} Lv.{1}", chosen.name, chosen.level);
            Draw(characterDrawer, chosen);
        }

        UIUtils.BalanceChildren(RowTemplate, characters.Length, content);
        for (var i = 0; i < characters.Length; i++)
        {
            // The list is shown in reverse: of three characters, number 0 goes to child 2 and
            // number 2 to child 0. The copy in index is needed because the click handlers would
            // share i, which has run to the end by the time of a click.
            var (index, row) = (i, content.Children[characters.Length - 1 - i].Get<UiCharacterSelect>());
            row.SetState(i == Manager.selection, characters[i].name, characters[i].level);
            // Rows are reused between refreshes, so the handler is replaced; adding one would
            // leave the old ones in place.
            row.button.Clicked.Replace(() => Manager.selection = index);
            Draw(row.characterDrawer, characters[i]);
        }

        RefreshRecovery();
    }

    private void RefreshRecovery()
    {
        // Can close the dialog but not open it, so a new list does not bring it up unasked.
        recoverPanel.Active &= DeletedNames.Length > 0;
        UIUtils.BalanceChildren(RecoverRowTemplate, DeletedNames.Length, recoverContent);
        foreach (var (index, name) in DeletedNames.Index())
        {
            var row = recoverContent.Children[index].Get<UIRecoverCharacter>();
            row.characterName.Text = name;
            row.recoverButton.Clicked.Replace(() => Manager.Client.Send(new CharacterRecoverMsg(name)));
        }
    }

    private void Start()
    {
        // Fixed before the fade, so that a selection changed meanwhile does not alter who enters
        // the world.
        var index = Manager.selection;
        isStarting = true;
        FadeOutEffect.FadeOut(() =>
        {
            if (Manager.state != NetworkState.Lobby)
                return;

            Manager.Client.SetReady();
            Manager.Client.Send(new CharacterSelectMsg(index));
            SingletonConflictManager.Loaded?.chat?.Clear();
            ControlMod.singleton?.ActivateJoy();
        });
    }

    /// <summary>A refusal would otherwise wait behind a black screen.</summary>
    private void GiveUpStarting()
    {
        // Other requests, such as a deletion, can be refused too, with no fade to undo.
        if (isStarting)
            FadeOutEffect.FadeIn();
        isStarting = false;
    }

    private void AskToDelete()
    {
        // The answer comes later, so the index is kept from the moment of asking, to match the
        // name in the question.
        var index = Manager.selection;
        UIPopup.singleton?.Show(
            "Do you really want to delete <b>" + Selected?.name + "</b>?",
            () => Manager.Client.Send(new CharacterDeleteMsg(index)),
            "Yes",
            "No",
            replace: false);
    }

    private static void AskToQuit() =>
        UIPopup.singleton?.Show("Are you sure you want to quit?", Manager.ClientDisconnect, "Accept!", "Cancel", false);
}
