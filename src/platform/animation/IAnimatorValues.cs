namespace Marrowgate.Platform.Animation;

/// <summary>The parameter values that a controller's rules read.</summary>
public interface IAnimatorValues
{
    float GetFloat(string name);

    bool GetBool(string name);
}
