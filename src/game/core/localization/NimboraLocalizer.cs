namespace Nimbora.Game;

/// <summary>A language as the language panel offers it; <paramref name="ID"/> is its code.</summary>
public readonly record struct LanguageButton(string name, string ID, Sprite? icon = null);

/// <summary>The game's translations, with the languages that a player may choose from.</summary>
public sealed class NimboraLocalizer : LocalizationSystem
{
    public LanguageButton[] languageButtons { get; init; } = [new("English", DefaultLanguage)];

    protected override IEnumerable<string> ListedLanguages => languageButtons.Select(button => button.ID);
}
