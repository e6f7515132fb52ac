using System.Globalization;
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIParty
{
    /// <summary>Three rows on a phone's short screen, four elsewhere; a bigger party scrolls.</summary>
    private static float ListHeight => Theme.Device == DeviceType.Phone ? 150 : 216;

    public UIParty()
    {
        memberContent = Column(Theme.TightGap);
        var count = Row(Theme.TightGap,
            Label("Party: members"),
            currentCapacityText = Label("0", Theme.Figure),
            Label("/", Theme.Small),
            maximumCapacityText = Label(Party.Capacity.ToString(CultureInfo.InvariantCulture), Theme.Figure));
        Host(this,
            panel = MovableWindow("Party", Anchor.Centre,
                count,
                Layer("Members",
                        ScrollView(ListHeight, memberContent).At(Anchor.Fill),
                        cover = Paragraph("Party: none", Theme.Small, maxWidth: 360).Centred().At(Anchor.Centre)
                            .SceneObject)
                    .AtLeast(UIPartyMemberSlot.Width + 2 * Theme.Gap, ListHeight),
                Row(Theme.WideGap,
                    experienceShareToggle = Toggle("Party: share experience").With(Described("Party: experience tip")),
                    goldShareToggle = Toggle("Party: share gold").With(Described("Party: gold tip")))).Hidden());
    }

    private static UIShowToolTip Described(string key) => new() { text = LocalizationSystem.LoadLine(key) };
}
