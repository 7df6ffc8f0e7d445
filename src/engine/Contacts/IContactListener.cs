namespace SecondHelping.Engine;

/// <summary>A component that hears when a shape on its object begins or ends overlapping another.</summary>
/// <typeparam name="TShape"><see cref="Collider"/> or <see cref="Collider2D"/>.</typeparam>
public interface IContactListener<TShape>
{
    void OnCollision(Contact<TShape> contact, bool begins);

    void OnTrigger(TShape other, bool begins);
}
