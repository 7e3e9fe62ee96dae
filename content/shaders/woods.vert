#include "foliage.vert"
