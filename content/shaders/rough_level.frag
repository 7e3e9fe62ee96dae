// The rough where every normal rises at 0.94 or more and every vertex is opaque, four metres or more from a green: there its
// banks, its bare stone and the fringe never show, so the same pixels come without their four grain samples.
#define LEVEL_AND_OPEN
#include "rough.frag"
