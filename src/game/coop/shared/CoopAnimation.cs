/// <summary>Sets animator parameters where there is an animator that has them, and tells whether there was.</summary>
internal static class CoopAnimation
{
    public static bool TrySetAnimatorFloat(this Animator? animator, string name, float value) =>
        animator?.SetFloat(name, value) == true;

    public static bool TrySetAnimatorBool(this Animator? animator, string name, bool value) =>
        animator?.SetBool(name, value) == true;

    public static bool TrySetAnimatorTrigger(this Animator? animator, string name) =>
        animator?.ResetTrigger(name) == true && animator.SetTrigger(name);

    /// <summary>Starts a controller afresh and shows its first frame at once.</summary>
    public static void Restart(this Animator animator, AnimatorController? controller)
    {
        animator.Controller = controller;
        animator.Rebind();
        animator.Advance(0f);
    }
}
