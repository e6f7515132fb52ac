namespace Nimbora.Game;

public static partial class Layouts
{
    private const float AnswerWidth = 112;

    /// <summary>The three answers to another player's invitation or request: accept, decline, or ignore the asker.</summary>
    public static SceneObject Answers(out Button accept, out Button decline, out Button ignore) =>
        Row(Theme.Gap,
            accept = Button("Accept", Theme.Primary).AtLeast(AnswerWidth),
            decline = Button("Decline").AtLeast(AnswerWidth),
            ignore = Button("Ignore", Theme.Danger).AtLeast(AnswerWidth));

    /// <summary>
    /// A prompt to join a group: the inviter's name over what he invites to, and the answers. On a computer it stands
    /// at the top, <paramref name="below"/> pixels down, and on a phone, which has room only there, in the middle.
    /// </summary>
    public static SceneObject Invitation(
        string invitation, float below, out Label inviter, out Button accept, out Button decline, out Button ignore)
    {
        inviter = NameLabel();
        inviter.Alignment = TextAlignment.Centre;
        var place = Theme.Device == DeviceType.Phone ? Anchor.Centre : Anchor.Top;
        var prompt = Window(title: null, place,
                Column(Theme.TightGap, inviter, Label(invitation).Centred()),
                Answers(out accept, out decline, out ignore))
            .AtLeast(380).Hidden();
        if (place == Anchor.Top)
            prompt.Widget.Margin = new Insets(0, below, 0, 0);
        return prompt;
    }
}
