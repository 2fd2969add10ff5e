/*
 * Closes the generic option card over difficulties, which also gives these cards a focus group of
 * their own.
 */
namespace Keldane.Interface;

public sealed class DifficultyOptionElement : OptionElement<DifficultySchema>;
