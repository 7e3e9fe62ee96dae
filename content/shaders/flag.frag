#include "lit.frag"
