/*
 * Builds the death window hidden; Refresh later binds its button to the respawn command of the
 * player served.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIRespawn
{
    public UIRespawn() => Host(this,
        panel = Window("You died", Anchor.Centre,
            Column(0, Label("Return to the nearest shrine?").Centred()).Padded(new Insets(Theme.Gap)),
            button = Button("Respawn", Theme.Primary)).Hidden());
}
