namespace Korvan;

/// <summary>The receiver of on/off switches.</summary>
public interface BoolBtn
{
    /// <summary>The switch of kind <paramref name="type"/> was turned on or off.</summary>
    void ValueChange(int type, bool on);
}
