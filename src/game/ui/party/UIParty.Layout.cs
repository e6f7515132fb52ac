using System.Globalization;
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIParty
{
    private const float ScrollBarRoom = 40;

    private static bool Short => Theme.Device == DeviceType.Phone;

    /// <summary>Two rows on a phone's short screen, four elsewhere; a bigger party scrolls.</summary>
    private static float ListHeight => Short ? 128 : 248;

    public UIParty()
    {
        memberContent = Column(Theme.TightGap);
        var count = Row(Theme.TightGap,
            Label("Party: members"),
            currentCapacityText = Label("0", Theme.Figure),
            Label("/", Theme.Small),
            maximumCapacityText = Label(Party.Capacity.ToString(CultureInfo.InvariantCulture), Theme.Figure));
        var toggles = Row(Theme.WideGap,
            experienceShareToggle = Toggle("Party: share experience").With(Described("Party: experience tip")),
            goldShareToggle = Toggle("Party: share gold").With(Described("Party: gold tip")));

        // The list keeps its size whatever it holds, and says how a party is made while it holds nobody.
        var members = new SceneObject("Members", new Widget())
            .AtLeast(UIPartyMemberSlot.Width + ScrollBarRoom, ListHeight)
            .Holding(
                ScrollView(ListHeight, memberContent).At(Anchor.Fill),
                cover = Paragraph("Party: none", Theme.Small, maxWidth: 360).Centred().At(Anchor.Centre).SceneObject);

        // A phone has height for only one line of controls.
        Host(this,
            panel = (Short
                ? MovableWindow("Party", Anchor.Centre, Row(Theme.WideGap, count, Spacer(), toggles), members)
                : MovableWindow("Party", Anchor.Centre, count, members, toggles)).Hidden());
    }

    private static UIShowToolTip Described(string key) => new() { textKey = key };
}
