using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICrafting
{
    /// <summary>What a scroll view keeps beside its content, for its frame and its bar.</summary>
    private const float ScrollMargin = 36;

    public UICrafting()
    {
        bagChanged = _ => loaded = false;
        ingredientContent = Column(Theme.TightGap);
        (success, successText, successImg) = ResultBox("Crafting: success");
        (failure, failureText, failureImg) = ResultBox("Crafting: failure");
        Host(this, panel = MovableWindow("Crafting", Anchor.Centre,
            ScrollView(Theme.Device == DeviceType.Phone ? 108 : 300, ingredientContent).SceneObject
                .AtLeast(UIRecipeSlot.Width + ScrollMargin),
            Row(Theme.Gap,
                prevPage = SmallButton("icons/arrow_left").With(Tip("Crafting: previous page")),
                pageText = Label("", Theme.Figure).AtLeast(48).Centred(),
                nextPage = SmallButton("icons/arrow_right").With(Tip("Crafting: next page"))).Centred(),
            craftingInfo = Row(Theme.Gap,
                Label("Crafting…"),
                (progressSlider = Bar(Theme.Progress)).Growing()).AtLeast(0, Theme.ControlHeight).Hidden(),
            success,
            failure).Hidden());
        burst = CraftAnim.Over(panel);
    }

    private static UIShowToolTip Tip(string key) => new() { textKey = key };

    /// <summary>What came of the last craft, until the player puts it away or crafts again.</summary>
    private static (SceneObject Box, Label Text, Image Image) ResultBox(string heading)
    {
        var slot = Slot();
        var text = Label();
        var box = ListRow(
            slot,
            Column(0, Label(heading, Theme.Heading), text).Growing(),
            SmallButton("icons/check").With(Tip("Crafting: dismiss")).Doing(() => Put(slot)));
        return (box.Hidden(), text, slot.Icon);

        // The slot lies in the box that it puts away.
        static void Put(SlotParts slot) => slot.SceneObject.Parent!.Active = false;
    }
}
