/*
 * Pairs a cell with the block object itself, whose Type later merges can still raise.
 */
namespace Velmor.DropNumber;

public readonly record struct PlacedBlock(Index2 Cell, BlockInfo Block);
