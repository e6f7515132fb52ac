namespace Nimbora.Game;

/// <summary>
/// The paid appearance change: a head and a body, chosen with arrows from those that characters are made with, sent
/// to the game server, which charges for them and shows the new look to everyone.
/// </summary>
public sealed partial class UICharacterEdit : Component
{
    /// <summary>The least balance that pays for a change.</summary>
    public const int LeastDiamonds = Player.AppearanceChangePrice;

    public int activeHead { get; private set; }

    public int activeBody { get; private set; }

    /// <summary>The choices, in the order of the indices that characters keep.</summary>
    public static HeadEquipmentItem[] heads => AppearanceData.Heads;

    public static EquipmentItem[] bodies => AppearanceData.Bodies;

    public bool IsVisible() => panel.Active;

    public void Show() => panel.Active = true;

    public void Hide() => panel.Active = false;

    public void ChangeHead(bool right)
    {
        activeHead = Cycle(activeHead, right, heads.Length);
        DrawPreview();
    }

    public void ChangeBody(bool right)
    {
        activeBody = Cycle(activeBody, right, bodies.Length);
        DrawPreview();
    }

    protected override void OnFirstFrame()
    {
        arrowHeadLeft.Clicked.AddPermanent(() => ChangeHead(false));
        arrowHeadRight.Clicked.AddPermanent(() => ChangeHead(true));
        arrowBodyLeft.Clicked.AddPermanent(() => ChangeBody(false));
        arrowBodyRight.Clicked.AddPermanent(() => ChangeBody(true));
        createButton.Clicked.AddPermanent(Create);
        cancelButton.Clicked.AddPermanent(Hide);
        DrawPreview();
    }

    protected override void FrameUpdate()
    {
        if (!panel.Active || Player.LocalPlayer == null)
        {
            Hide();
            return;
        }

        createButton.Interactable = ClientAPI.Diamonds >= LeastDiamonds;
    }

    private static int Cycle(int index, bool right, int count) => (index + (right ? 1 : count - 1)) % count;

    private void Create()
    {
        if (Player.LocalPlayer is not { } player)
            return;

        MasterData.NetManager.Client.Send(new CharacterEditMsg(player.name, activeBody, activeHead));
        Hide();
    }

    private void DrawPreview()
    {
        preview.SetBodyElement(CharacterDrawerEnum.Head, activeHead);
        preview.SetBodyElement(CharacterDrawerEnum.Body, activeBody);
        headText.Text = Numbered("Head", activeHead, heads.Length);
        bodyText.Text = Numbered("Body", activeBody, bodies.Length);
    }

    private static string Numbered(string caption, int index, int count) =>
        $"{LocalizationSystem.LoadLine(caption)} {index + 1}/{count}";
}
