/// <summary>How hard the camera shakes.</summary>
public enum CameraShakeTier
{
    None = 0,
    Small = 1,
    Medium = 2,
    Strong = 3,
}
