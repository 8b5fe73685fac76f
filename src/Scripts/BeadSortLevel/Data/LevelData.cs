/*
 * Gives this game's levels their own type, adding nothing to LevelTemplates.
 */
using LevelFrame;

namespace BeadSortLevel.Data;

public sealed class LevelData : LevelTemplates;
