// A host callback with no arguments and no result, run by the worker-thread helper.
namespace Vorlane;

public delegate void ThreadCallFunc();
