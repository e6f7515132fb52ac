namespace Nimbora.Game;

/// <summary>An action as the rebinding list names it, and the key that triggers it now.</summary>
public readonly record struct BindButton(string displayName, Key key);

/// <summary>An axis with two keys for each of its directions.</summary>
public readonly record struct BindAxis(
    string displayName, Key negative, Key positive, Key alternativeNegative, Key alternativePositive);
