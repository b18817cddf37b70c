namespace Orbfall.Game;

/// <summary>
/// One line of the default weapon table: the weapons it covers, their first state and selected ammunition, how many
/// equipment sets their selections cover, and the state of every mod. Null material states mean "no materials" ([0]).
/// </summary>
sealed record WeaponRow(int[] Ids, int Unl, int Aa, int PerSet, int[] Bad, int[] Lsd, int[] Tsd, int[] Aad, bool Materials = true);
