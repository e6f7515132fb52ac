/*
 * Carries alerts and damage numbers from the server to clients and sets the animator. Each remote
 * call names in its attribute the private method that does the showing, so the parameters of the
 * two must stay alike. DealDamageAt and Wear are among the callers.
 */
namespace Nimbora.Game;

// What clients are shown of a creature's fortunes.
public abstract partial class Entity
{
    /// <summary>A floating text that rises and goes away by itself.</summary>
    public Prototype? damagePopupTemplate { get; init; }

    [TargetCall(Body = nameof(ShowAlert))]
    public partial void TargetShowAlert(string sentence);

    [TargetCall(Body = nameof(ShowLevelAlert))]
    public partial void TargetShowLevelAlert(short level);

    /// <summary>Sets the animator's parameters that all kinds of creature share.</summary>
    protected void Animate(bool isWalking)
    {
        if (animator == null)
            return;

        animator.SetBool("MOVING", isWalking);
        animator.SetBool("CASTING", state == EntityState.Casting);
        animator.SetBool("STUNNED", state == EntityState.Stunned);
        animator.SetBool("DEAD", state == EntityState.Dead);
        // Turn leaves lookDirection as it was when the creature neither moves nor has a target, so
        // a resting creature keeps facing the same way.
        animator.SetFloat(Animator.LookX, lookDirection.X);
        animator.SetFloat(Animator.LookY, lookDirection.Y);
    }

    private void ShowAlert(string sentence)
    {
        Debug.Log("Alert: " + sentence);
        // Without a popup the sentence still reaches the log.
        UISmoothPopup.Singleton?.Show(sentence);
    }

    private void ShowLevelAlert(short level) => UISmoothPopup.SingleLevel?.Show($"{level}");

    [ObserversCall(Body = nameof(ShowDamagePopup))]
    private partial void RpcOnDamageReceived(int amount, DamageType type);

    private void ShowDamagePopup(int amount, DamageType type)
    {
        if (WarnsWithoutClient() || damagePopupTemplate == null)
            return;

        var popup = damagePopupTemplate.Create(new Vector2(collider.Bounds.Centre.X, collider.Bounds.Max.Y));
        // A block arrives with amount 0 and shows only the word; a hit on an invincible victim is
        // Normal and shows "0".
        popup.FindInChildren<WorldText>()?.Text = type switch
        {
            DamageType.Block => "<i>Block!</i>",
            DamageType.Crit => amount + " Crit!",
            _ => $"{amount}",
        };
    }
}
