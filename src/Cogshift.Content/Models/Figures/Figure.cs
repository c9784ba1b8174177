namespace Cogshift.Content.Models;

/// <summary>Someone on two legs other than the hero: a model with its feet at the origin, and the way in which it moves.</summary>
/// <param name="Draw">Gives the model, which is not drawn until it is needed.</param>
public sealed record Figure(string Name, Physique Physique, Manner Manner, Func<Model> Draw)
{
    public AnimationController Controller => Manner.ControllerFor(Physique);

    /// <summary>To the top of a plain head.</summary>
    public float Height => Physique.Neck + Physique.Arm * 0.55f;

    /// <summary>Of an upright capsule round its body.</summary>
    public float Radius => Physique.Shoulder.X * 1.35f;

    /// <summary>The model, without an animator.</summary>
    public Entity Create()
    {
        var entity = Draw().Create(Name);
        entity.Get<ModelRenderer>().FarDistance = Height * 11f;
        return entity;
    }

    /// <summary>The model, making one movement over and over.</summary>
    public Entity Create(Movement movement) => Create().With(new Animator(movement.For(Physique)));
}
