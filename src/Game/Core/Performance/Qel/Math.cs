/*
 * Holds no arithmetic of its own and takes everything from FastMath, so a change there shows here
 * too. Inside this namespace the bare name Math means this class, and System.Math must be written
 * in full.
 */
namespace Brightport.Code.QEL;

/// <summary>The same constants and remapping as <see cref="FastMath"/>, under the name that older code knows.</summary>
public static class Math
{
    /// <summary>
    /// Copied once, when this class is initialised, and readonly from then on.
    /// </summary>
    public static readonly Vector3 ZeroVector = FastMath.ZeroVector;
    public static readonly Vector3 UpVector = FastMath.UpVector;
    public static readonly Vector3 DownVector = FastMath.DownVector;
    public static readonly Vector3 ForwardVector = FastMath.ForwardVector;
    public static readonly Vector3 BackVector = FastMath.BackVector;
    public static readonly Vector3 RightVector = FastMath.RightVector;
    public static readonly Vector3 OneVector = FastMath.OneVector;
    public static readonly Vector2 ZeroVector2 = FastMath.ZeroVector2;
    public static readonly Quaternion IdentityQuaternion = FastMath.IdentityQuaternion;

    /// <summary>Not clamped.</summary>
    public static float Remap(float inValue, float inMin, float inMax, float outMin, float outMax) =>
        FastMath.Remap(inValue, inMin, inMax, outMin, outMax);
}
