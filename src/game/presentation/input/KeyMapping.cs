using Torvek.Utils.GUIUtils;

namespace Nimbora.Game;

/// <summary>
/// The keys that the player rebound, for as long as the scene lives. Code asks for an action by its default key, and
/// this table tells which key stands behind it now.
/// </summary>
public sealed partial class KeyMapping : Component
{
    public static KeyMapping? instance => PerStage<KeyMapping, KeyMapping>.Value.OrNone();

    public SerializableDictionary<Key, BindButton> keys { get; init; } = [];

    public SerializableDictionary<string, BindAxis> axis { get; init; } = [];

    private static KeyMapping Live => instance ?? throw new InvalidOperationException("No key mapping is loaded.");

    public static Key GetSpecialKeyCode(Key id) =>
        instance is { } mapping && mapping.keys.TryGetValue(id, out var binding) ? binding.key : id;

    /// <exception cref="KeyNotFoundException">The key is not one that can be rebound.</exception>
    public static void SetKeyCode(Key id, Key value) => Live.keys[id] = Live.keys[id] with { key = value };

    public static SerializableDictionary<Key, BindButton> GetKeys() => Live.keys;

    /// <exception cref="KeyNotFoundException">There is no such axis.</exception>
    public static BindAxis GetAxis(string id) => Live.axis[id];

    public static Key GetAxisKeyCode(string id, bool positive, bool alt) => (positive, alt) switch
    {
        (true, false) => GetAxis(id).positive,
        (true, true) => GetAxis(id).alternativePositive,
        (false, false) => GetAxis(id).negative,
        (false, true) => GetAxis(id).alternativeNegative,
    };

    public static void SetAxis(string id, bool positive, bool alt, Key value) => Live.axis[id] = (positive, alt) switch
    {
        (true, false) => GetAxis(id) with { positive = value },
        (true, true) => GetAxis(id) with { alternativePositive = value },
        (false, false) => GetAxis(id) with { negative = value },
        (false, true) => GetAxis(id) with { alternativeNegative = value },
    };

    /// <summary>Each held key counts one, so the value lies between -2 and 2.</summary>
    public static float GetAxisRaw(string id) => instance is { } mapping && mapping.axis.TryGetValue(id, out var pair)
        ? Held(pair.positive) + Held(pair.alternativePositive) - Held(pair.negative) - Held(pair.alternativeNegative)
        : 0;

    protected override void OnCreated()
    {
        if (instance == null)
            PerStage<KeyMapping, KeyMapping>.Value = this;
        else
            SceneObject.Destroy();
    }

    private static int Held(Key key) => Input.GetRealKey(key) ? 1 : 0;
}
