/*
 * Adds nothing to its base but a type of its own.
 */
namespace Norvik.Items;

public class InteractablesHighlighter : ConnectableBehaviour;
