/*
 * Drives the account panel and the password recovery panel. ShowAccountForm puts the account panel
 * into one of three states (choice, registering, signing in), and Choose turns the chosen button
 * from one that opens the form into one that submits it. Submit hands the fields to Auth; success
 * goes on to LoggedIn, and a refusal leaves the form open with its message. Recovery swaps the two
 * panels and uses one confirm button for two phases: asking for a code, then sending that code
 * with a new password.
 */
namespace Nimbora.Game;

// Registering, signing in, and recovering a password. What is typed is sent as it is: the service judges it.
public sealed partial class LoginSystem
{
    /// <summary>
    /// True from the hand-over to Auth until one of its callbacks runs, so a second click or a
    /// submitted field cannot send the form twice.
    /// </summary>
    private bool isSubmitting;

    private static void Tell(Label infoState, string? message, Color? color = null)
    {
        // Null hides the line, while an empty message leaves it shown but blank. The text is
        // escaped because it can come from the service, and markup in it must not take effect.
        infoState.SceneObject.Active = message != null;
        (infoState.Text, infoState.Color) = (RichText.Escape(message ?? ""), color ?? Theme.Bad);
    }

    /// <summary>Offers the choice between registering and signing in.</summary>
    private void AccountFlow()
    {
        Debug.Log("The account panel is open.");
        ShowAccountForm(registers: null);
        // Replace matters here: after Choose the button still carries Submit, which has to go when
        // Cancel leads back to the choice.
        accountFlow.registerButton.Clicked.Replace(() => Choose(registers: true, accountFlow.showRegister));
        accountFlow.loginButton.Clicked.Replace(() => Choose(registers: false, accountFlow.showLogin));
    }

    private void Cancel()
    {
        AccountFlow();
        accountFlow.cancel.Play();
    }

    private void Choose(bool registers, TweeningPlayer reveal)
    {
        ShowAccountForm(registers);
        (registers ? accountFlow.registerButton : accountFlow.loginButton).Clicked.Replace(Submit);
        reveal.Play();

        accountFlow.accountNameInputField.Text = registers ? "" : Preferences.GetString(Authentication.NameKey);
        accountFlow.passwordInputField.Text = "";
        Stage.Focus.Give(accountFlow.accountNameInputField);
    }

    /// <summary>
    /// Null is the choice, true registering, false signing in. The tests with != let null through,
    /// so the choice shows both buttons, while true leaves the register button alone. The tests
    /// with == keep null out, which hides the mail row, the recovery button and both back buttons.
    /// </summary>
    private void ShowAccountForm(bool? registers)
    {
        Tell(accountFlow.infoState, null);
        accountFlow.fields.Active = registers != null;
        accountFlow.welcome.Active = registers == null;
        accountFlow.mailObject.Active = registers == true;
        accountFlow.recoverAccount.SceneObject.Active = registers == false;
        accountFlow.registerButton.SceneObject.Active = registers != false;
        accountFlow.loginButton.SceneObject.Active = registers != true;
        accountFlow.cancelRegisterButton.SceneObject.Active = registers == true;
        accountFlow.cancelLoginButton.SceneObject.Active = registers == false;
    }

    private void Submit()
    {
        if (isSubmitting)
            return;

        isSubmitting = true;
        var (name, password) = (accountFlow.accountNameInputField.Text, accountFlow.passwordInputField.Text);
        // The mail row doubles as the record of the mode, since ShowAccountForm shows it just for
        // registering. Hiding it for another reason would turn a registration into a sign-in.
        if (accountFlow.mailObject.Active)
            Auth.Register(new RegisterContainer(name, accountFlow.mailInputField.Text, password), Succeed, Fail);
        else
            Auth.Login(name, password, Succeed, Fail);

        void Succeed()
        {
            (isSubmitting, accountFlow.passwordInputField.Text) = (false, "");
            StartRoutine(LoggedIn());
        }

        void Fail(ResponseObject refusal)
        {
            isSubmitting = false;
            Tell(accountFlow.infoState, refusal.message);
            Stage.Focus.Give(accountFlow.passwordInputField);
        }
    }

    private void RecoverAccount()
    {
        (accountFlow.panel.Active, recoverPanel.panel.Active) = (false, true);
        Tell(recoverPanel.infoState, null);
        ShowRecoveryPhase(hasCode: false);
    }

    private void CloseRecovery() => (accountFlow.panel.Active, recoverPanel.panel.Active) = (true, false);

    /// <summary>
    /// Parent is the row made by FieldRow, so a caption disappears together with its field. Code
    /// and password are emptied on both phase changes, and the confirm button gets the handler of
    /// the new phase.
    /// </summary>
    private void ShowRecoveryPhase(bool hasCode)
    {
        recoverPanel.mailInputField.SceneObject.Parent!.Active = !hasCode;
        recoverPanel.codeField.SceneObject.Parent!.Active = hasCode;
        recoverPanel.passwordInputField.SceneObject.Parent!.Active = hasCode;
        recoverPanel.codeField.Text = recoverPanel.passwordInputField.Text = "";
        recoverPanel.confirmButton.Clicked.Replace(hasCode ? ChangePassword : AskForCode);
    }

    private void AskForCode() => Auth.RequestRecovery(recoverPanel.mailInputField.Text, OnCodeSent, Refuse);

    private void OnCodeSent(ResponseObject reply)
    {
        Tell(recoverPanel.infoState, reply.message, Theme.Good);
        ShowRecoveryPhase(hasCode: true);
    }

    private void ChangePassword() => Auth.RecoverPassword(
        recoverPanel.codeField.Text.ToInt(), recoverPanel.passwordInputField.Text, OnPasswordChanged, Refuse);

    /// <summary>
    /// Recovery is offered in the sign-in form alone and switches whole panels, so closing it
    /// brings that form back as it was. Its old refusal is cleared first, as it no longer applies.
    /// </summary>
    private void OnPasswordChanged()
    {
        UIPopup.singleton?.Show("Password changed successfully!", allowOverride: true);
        Tell(accountFlow.infoState, null);
        CloseRecovery();
    }

    private void Refuse(ResponseObject refusal) => Tell(recoverPanel.infoState, refusal.message);
}
