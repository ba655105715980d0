namespace Zorvo;

// A transport action asked for before the clip was bound; Param holds a seek's seconds.
public readonly record struct H5AudioActionData(H5AudioActionType ActionType, object Param);
