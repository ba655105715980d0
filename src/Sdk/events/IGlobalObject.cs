/*
 * Lets GlobalObjectManager hold and release services without knowing their concrete types.
 */
namespace Corvane.Tillwork;

public interface IGlobalObject
{
    void Active();

    void Release();
}
