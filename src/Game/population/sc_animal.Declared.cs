/*
 * Takes calls for damage, death, swimming and removal; the empty bodies leave health and death
 * unchanged.
 */
namespace Quayside.Game;

public sealed partial class sc_animal
{
    public void Damage(float _damage) { }
    public void Death() { }
    public void Swim() { }
    public void DestroyAnimal() { }
}
