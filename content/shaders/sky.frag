#include "unlit.frag"
