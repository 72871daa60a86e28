namespace Korvane.Content;

/// <summary>
/// A jointed figure that stands on its root's origin and faces +z. Its animator knows every clip that people play.
/// </summary>
/// <param name="RightHand">Holds goods and payment; upright and unscaled while the hand is held out.</param>
/// <param name="ShoppingBag">Hangs from the left hand, and starts inactive.</param>
/// <param name="BoxHolder">Where the underside of a carried carton rests.</param>
public sealed record PersonModel(
    SceneObject Root, Animator Animator, Transform RightHand, SceneObject ShoppingBag, Transform BoxHolder);
