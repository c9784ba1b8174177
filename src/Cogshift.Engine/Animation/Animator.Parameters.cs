namespace Cogshift.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Parameters that were written but that the controller has never heard of.</summary>
    public IEnumerable<string> UnknownParameters => parameters.Keys.Where(name => !Controller.Parameters.Contains(name));

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public float GetFloat(string name, float fallback = 0f) => parameters.TryGetValue(name, out var value) ? value : fallback;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Eases the parameter towards the value, covering about two thirds of the way in the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        parameters[name] = dampTime > 0f ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaTime / dampTime)) : value;

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Tests the conditions, and uses up their triggers when all hold.</summary>
    internal bool TryUse(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(GetFloat(condition.Parameter)))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
            {
                ResetTrigger(condition.Parameter);
            }
        }

        return true;
    }
}
