/*
 * Builds the account panel and the recovery panel, and keeps the parts that the flow methods read,
 * show and hide. The constructors take the LoginSystem for its handlers. The register, sign-in and
 * confirm buttons get none here: AccountFlow, Choose and ShowRecoveryPhase give them the handler
 * that fits the current state.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class LoginSystem
{
    private sealed class AccountGroup
    {
        public readonly InputField accountNameInputField, mailInputField, passwordInputField;
        public readonly Button registerButton, loginButton, cancelRegisterButton, cancelLoginButton, recoverAccount;
        public readonly SceneObject panel, welcome, fields, mailObject;
        /// <summary>
        /// Turn attaches its player to the panel and scales that panel, so these can be made only
        /// after the panel is assigned.
        /// </summary>
        public readonly TweeningPlayer showRegister, showLogin, cancel;
        public readonly Label infoState;

        public AccountGroup(LoginSystem screen)
        {
            // The fields are assigned inside the expression that builds the tree, so one statement
            // both lays out the panel and fills the references.
            panel = Form("Your account",
                welcome = Paragraph("Account: welcome", maxWidth: FormWidth - 48).Centred().SceneObject,
                fields = Column(Theme.TightGap,
                    FieldRow("Account name", out accountNameInputField, screen.Submit),
                    mailObject = FieldRow("E-mail", out mailInputField, screen.Submit),
                    FieldRow("Password", out passwordInputField, screen.Submit, FieldContent.Password)),
                infoState = InfoLine(),
                Row(Theme.Gap,
                    cancelRegisterButton = Button("Back").Doing(screen.Cancel),
                    cancelLoginButton = Button("Back").Doing(screen.Cancel),
                    recoverAccount = Button("Forgot password").Doing(screen.RecoverAccount),
                    registerButton = Button("Register", Theme.Primary).Growing(),
                    loginButton = Button("Sign in", Theme.Primary).Growing()));
            (showRegister, showLogin, cancel) = (Turn(), Turn(), Turn());
        }

        /// <summary>The window's little bow as its content changes.</summary>
        private TweeningPlayer Turn() => panel.Add(Tween.Once(
            Tween.ScaleTo(0.97f, panel.Transform).Over(0.05f),
            Tween.ScaleTo(1, panel.Transform).Over(0.12f)));
    }

    private sealed class RecoveryGroup
    {
        public readonly InputField mailInputField, codeField, passwordInputField;
        /// <summary>
        /// Made in an initializer, which runs before the constructor body, because the rows below
        /// already need its Click.
        /// </summary>
        public readonly Button confirmButton = Button("Confirm", Theme.Primary);
        public readonly SceneObject panel;
        public readonly Label infoState;

        public RecoveryGroup(LoginSystem screen)
        {
            var cancelButton = Button("Cancel").Doing(screen.CloseRecovery);
            // Submitting a field clicks the confirm button instead of calling a fixed method. It
            // therefore runs whatever handler ShowRecoveryPhase attached last, AskForCode or
            // ChangePassword.
            panel = Form("Recover your password",
                FieldRow("E-mail", out mailInputField, confirmButton.Click),
                FieldRow("Code", out codeField, confirmButton.Click),
                FieldRow("New password", out passwordInputField, confirmButton.Click, FieldContent.Password),
                infoState = InfoLine(),
                Row(Theme.Gap, cancelButton, confirmButton.Growing()));
        }
    }
}
