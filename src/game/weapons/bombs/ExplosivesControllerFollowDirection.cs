namespace Wallop.Game.Weapons;

/// <summary>A bomb that flies nose first. It differs from the plain kind only in the values set on its template.</summary>
public sealed class ExplosivesControllerFollowDirection : Explosives_Controller;
