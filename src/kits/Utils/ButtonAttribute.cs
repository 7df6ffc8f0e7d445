namespace Module.Utils;

/// <summary>
/// Asks an editor to show, beside a field, a button that calls a method. The game takes no notice of it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ButtonAttribute(string methodName) : Attribute
{
    public const float kDefaultButtonWidth = 120;

    public string MethodName { get; } = methodName;

    public float ButtonWidth { get; set; } = kDefaultButtonWidth;
}
