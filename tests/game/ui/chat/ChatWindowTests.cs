namespace Nimbora.Game.Tests;

/// <summary>The chat window of a remote client, which gets its lines from the server.</summary>
public sealed class ChatWindowTests : HudRealm
{
    private UIChat Chat => The<UIChat>();

    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void A_player_who_enters_reads_the_welcome_and_then_the_notices_of_the_server_and_the_client(
        DeviceType device)
    {
        Enter(device);
        Assert.Equal(["(Info): Messages sent here will be sent to all the people around you!"], Shown(Chat.local));
        Assert.Equal(
        [
            "(Info): Messages sent here will be sent to everyone online in this server!",
            "(Info): Use /w NAME to whisper",
            "(Info): Use /p for party chat",
            "(Info): Use /g for guild chat",
            "(Info): Or click on a message to reply",
        ], Shown(Chat.global));

        Hero.chat.TargetMsgInfo("From the server");
        Hero.chat.RpcMsgInfo("To all around");
        Realm.RunFor(0.3);
        Me.chat.AddMsgInfo("From the client");
        Assert.Equal(
            ["(Info): From the server", "(Info): To all around", "(Info): From the client"], Shown(Chat.global)[^3..]);
    }

    [Fact]
    public void A_full_tab_drops_its_older_half_before_the_next_line()
    {
        Enter();
        for (var i = Shown(Chat.global).Length; i < Chat.keepHistory; i++)
            Chat.AddGlobalMessage(new ChatMessage("", "(Info)", $"Line {i}", "", null));
        Assert.Equal(Chat.keepHistory, Shown(Chat.global).Length);

        Me.chat.AddMsgInfo("The newest");
        Assert.Equal(Chat.keepHistory / 2 + 1, Shown(Chat.global).Length);
        Assert.Equal(("(Info): Line 40", "(Info): The newest"), (Shown(Chat.global)[0], Shown(Chat.global)[^1]));
        Assert.Single(Shown(Chat.local));
    }

    [Fact]
    public void Enter_sends_what_is_typed_and_the_field_keeps_the_start_of_the_next_whisper()
    {
        Enter();
        Play(client => client.Press(Key.T));
        Say("Good morning");
        Assert.Equal(("Hero1: Good morning", ""), (Shown(Chat.local)[^1], Chat.messageInput.Text));
        Assert.True(Chat.messageInput.HasFocus);

        Click(Chat.activateGlobalChat);
        Say("/w Nobody Are you there?");
        Assert.Equal(("/w Nobody ", 5), (Chat.messageInput.Text, Shown(Chat.global).Length));
        Assert.Equal(Chat.messageInput.Text.Length, Chat.messageInput.Caret);

        // Leaving the field some other way than by Enter sends nothing.
        Play(client =>
        {
            client.Press(Key.LeftControl, Key.A);
            client.Type("Hello realm");
            client.Press(Key.Escape);
        });
        Assert.Equal(("Hello realm", 5), (Chat.messageInput.Text, Shown(Chat.global).Length));
    }

    [Fact]
    public void Focus_on_the_local_tab_shows_others_the_typing_and_the_global_tab_does_not()
    {
        Enter();
        Play(client => client.Press(Key.T));
        Click(Chat.messageInput);
        Assert.True(Hero.chat.playerIsTyping);

        Play(client => client.Press(Key.Escape));
        Assert.False(Hero.chat.playerIsTyping);

        Click(Chat.activateGlobalChat);
        Click(Chat.messageInput);
        Assert.False(Hero.chat.playerIsTyping);
    }

    [Fact]
    public void T_unfolds_the_computers_window_and_folds_it_again()
    {
        Enter();
        Assert.Equal((UIChat.CollapsedSize, false), (Chat.sizeableWindow.Size, Chat.buttonsToShow.Active));

        Play(client => client.Press(Key.T));
        Assert.Equal((UIChat.ExpandedSize, "X", true), (Chat.sizeableWindow.Size, Chat.buttonText.Text,
            Chat.buttonsToShow.Active));

        Play(client => client.Press(Key.T));
        Assert.Equal((UIChat.CollapsedSize, "^"), (Chat.sizeableWindow.Size, Chat.buttonText.Text));

        // Typed into the field, a T is a letter.
        Click(Chat.messageInput);
        Play(client => client.Type("t"));
        Assert.Equal((UIChat.CollapsedSize, "t"), (Chat.sizeableWindow.Size, Chat.messageInput.Text));
    }

    [Fact]
    public void A_click_on_a_players_line_starts_a_whisper_to_them_and_one_on_a_notice_does_nothing()
    {
        Enter();
        Play(client => client.Press(Key.T));
        Click(Chat.activateGlobalChat);
        Hero.chat.TargetMsgGlobal("Ann", "Hello realm");
        Realm.RunFor(0.3);
        var lines = Chat.global.Content.SceneObject.Children;

        Click(lines[0].Get<UIChatEntry>());
        Assert.Equal("", Chat.messageInput.Text);

        Click(lines[^1].Get<UIChatEntry>());
        Realm.RunFor(0.2);
        Assert.Equal(("/w Ann ", 7), (Chat.messageInput.Text, Chat.messageInput.Caret));
        Assert.True(Chat.messageInput.HasFocus);
    }

    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void Leaving_the_world_empties_and_hides_the_window(DeviceType device)
    {
        Enter(device);
        if (device == DeviceType.Phone)
            Click(The<UIChatButton>().button);
        Assert.True(Chat.panel.IsActive);

        Play(client => client.Manager.StopClient());
        Assert.Empty(Shown(Chat.local).Concat(Shown(Chat.global)));
        Assert.False(Chat.panel.IsActive);
    }

    [Fact]
    public void A_phone_marks_new_lines_on_the_button_that_opens_its_window()
    {
        Enter(DeviceType.Phone);
        var opener = The<UIChatButton>();
        Assert.Equal((true, false), (opener.alert.Active, Chat.SceneObject.Active));

        Click(opener.button);
        Assert.Equal((false, true), (opener.alert.Active, Chat.SceneObject.Active));

        // The window may cover the button, and closes by its own. A closed window shows no typing.
        Me.chat.AddMsgInfo("A notice");
        Click(Chat.messageInput);
        Assert.True(Hero.chat.playerIsTyping);
        Click(Chat.closeButton!);
        Assert.Equal((false, false, false), (opener.alert.Active, Chat.SceneObject.Active, Hero.chat.playerIsTyping));

        Me.chat.AddMsgInfo("Another");
        Assert.True(opener.alert.Active);
    }

    private static string[] Shown(ScrollView view) => [.. view.Content.SceneObject.Children
        .Where(line => !line.IsDoomed)
        .Select(line => RichText.Strip(line.Get<UIChatEntry>().text.Text))];

    private void Say(string line)
    {
        Click(Chat.messageInput);
        Play(client =>
        {
            client.Type(line);
            client.Press(Key.Return);
        });
    }
}
